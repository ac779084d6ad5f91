namespace Tumblecat.Content.Tutorials;

/// <summary>Keeps something under whichever card is shown, as the hint to go on, wherever its clearance has moved it.</summary>
public sealed class CardCompanion : Component
{
    Vector2? home;

    /// <summary>Whose children are the cards.</summary>
    public UiRect? Cards { get; set; }

    protected override void OnLateFrame()
    {
        var rect = Get<UiRect>();
        home ??= rect.Position;
        var shift = Vector2.Zero;
        var cards = Cards.IsAlive() ? Cards.Transform.Children : [];
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].SceneObject is { IsActive: true } card && card.Find<CardClearance>() is { } clearance)
            {
                shift = clearance.Shift;
                break;
            }
        }
        if (rect.Position != home.Value + shift)
            rect.Position = home.Value + shift;
    }
}
