namespace Tumblecat.Content.Tutorials;

/// <summary>
/// Moves a card aside, or up when the screen is too narrow for that, so that it never covers a frame that is shown with
/// it. Where the controls are depends on the stick's side and the window, and how tall a card is on its language.
/// </summary>
public sealed class CardClearance : Component
{
    /// <summary>How far a frame's rim stands out from it, and the gap that is left beyond.</summary>
    const float RimReach = 16, Gap = 24;

    Vector2? home;

    /// <summary>How far the card stands from its own place, in its parent's units.</summary>
    public Vector2 Shift { get; private set; }

    /// <summary>Whose shown children the card keeps clear of.</summary>
    public UiRect? Frames { get; set; }

    protected override void OnLateFrame()
    {
        var card = Get<UiRect>();
        home ??= card.Position;
        var shift = Vector2.Zero;
        if (Frames.IsAlive() && card.Parent is { } room && room.Extent.X > 0)
        {
            var perUnit = room.ScreenArea.Width / room.Extent.X;
            var screen = room.ScreenArea;
            var size = card.Extent * perUnit;
            var placed = Rect.Around(screen.At(Anchor.Bottom) + new Vector2(0, home.Value.Y * perUnit + size.Y / 2), size);
            var start = placed.Center;
            var frames = Frames.Transform.Children;
            for (var i = 0; i < frames.Count; i++)
            {
                var frame = frames[i];
                if (!frame.SceneObject.IsActive || frame.SceneObject.Find<UiRect>() is not { } rect)
                    continue;
                var keepOut = rect.ScreenArea.Grown((RimReach + Gap) * perUnit);
                if (!keepOut.Overlaps(placed))
                    continue;
                var aside = keepOut.Center.X < placed.Center.X ? keepOut.Max.X - placed.Min.X : keepOut.Min.X - placed.Max.X;
                var fitsAside = placed.Min.X + aside >= screen.Min.X && placed.Max.X + aside <= screen.Max.X;
                var step = fitsAside ? new Vector2(aside, 0) : new Vector2(0, keepOut.Max.Y - placed.Min.Y);
                placed = Rect.Around(placed.Center + step, size);
            }
            shift = (placed.Center - start) / perUnit;
        }
        Shift = shift;
        if (card.Position != home.Value + shift)
            card.Position = home.Value + shift;
    }
}
