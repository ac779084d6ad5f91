using Tumblecat.Content.Kit;
using Tumblecat.Content.Screens;

namespace Tumblecat.Content.Tutorials;

/// <summary>
/// What a tutorial lays over the HUD, from the back: a veil, cards, the mask that takes the clicks, the pieces lifted
/// above it, frames and the invitation to click on. All is hidden until a clip or a step shows it.
/// </summary>
public sealed class TutorialOverlay
{
    public const string Veil = "Veil", Mask = "Mask", Cards = "Cards", ClickFrame = "Click frame", StickFrame = "Stick frame";

    /// <summary>The card that rewards a step.</summary>
    public const string Praise = "guide_praise";

    const float CardWidth = 860, CardHeight = 200, PictureSize = 160;

    /// <summary>A card covers the zoom slider rather than the scene.</summary>
    const float CardBottom = 66;

    static readonly RoundedSprite FrameRim = Look.Round with { Rim = 10 };

    static readonly Clip Pulse = new Clip("Pulse", 1.1f, loops: true)
        .Drive("Ripple", Channel.Of<UiRect>(rect => rect.Size, (rect, size) => rect.Size = size),
            (0, new Vector2(32)), (1.1f, new Vector2(110), Ease.OutQuad))
        .Drive("Ripple", Channel.Of<Image>(image => image.Alpha, (image, alpha) => image.Alpha = alpha), (0, 0.9f), (1.1f, 0f));

    static readonly Clip Bob = new Clip("Bob", 0.8f, loops: true)
        .Drive("", MousePicture.Place, (0, new Vector2(0, 70)), (0.4f, new Vector2(0, 92)), (0.8f, new Vector2(0, 70)));

    readonly CanvasGroup frames, cards, hint;
    readonly Button mask;

    /// <param name="mode">In the other modes the whole tutorial is switched off.</param>
    public TutorialOverlay(LevelBuilder level, EPlayMode mode)
    {
        Stage = level.Scene.Add($"{mode} tutorial");
        if (mode == EPlayMode.Classic)
            level.Manager.treasureDeactiveObjects = [.. level.Manager.treasureDeactiveObjects, Stage];
        level.Manager.purgeDeactiveObjects = [.. level.Manager.purgeDeactiveObjects, Stage];

        var canvas = ScreenKit.NewCanvas("Overlay", CanvasOrder.Tutorial);
        Stage.AddChild(canvas.SceneObject);
        var screen = canvas.Group("Screen");
        screen.Shape(Veil, null, Look.Veil.WithAlpha(0.42f)).Stretched().Hidden();
        cards = screen.Group(Cards);
        mask = screen.TapArea(Mask).Hidden();
        Front = screen.Box("Front").Stretched();
        frames = screen.Group("Frames");
        frames.BlocksPointer = false;
        hint = AddHint(screen, cards);
    }

    /// <summary>Holds the overlay, the tutorial itself and its triggers.</summary>
    public SceneObject Stage { get; }

    /// <summary>The layer above the mask.</summary>
    public UiRect Front { get; }

    /// <summary>Puts the tutorial in charge of the overlay, with an animator on real time.</summary>
    public T Run<T>(T guide, StateGraph states) where T : GuideBase
    {
        guide.clickContinue = hint;
        mask.Calls(guide.OnClickMask);
        Stage.Add(new Animator(states) { Unscaled = true });
        return Stage.Add(guide);
    }

    /// <summary>Fires when the ball first comes by, and never again in this run.</summary>
    public WiredEvent Tripwire(Spot spot)
    {
        var trigger = spot.Under(Stage).Trigger(width: 8, once: false);
        trigger.triggerOnce = true;
        return trigger.TriggerEnterEvent;
    }

    /// <summary>A card is named for its term; the term of its heading is that with "_title".</summary>
    public StackLayout Card(string term, MouseAction action) => Card(term, picture => MousePicture.AddTo(picture, action));

    public StackLayout Card(string term, Sprite icon, Tone tone) =>
        Card(term, picture => picture.Disc("Emblem", icon, tone, 128));

    /// <summary>A card with a bar that a gesture fills.</summary>
    public Slider Exercise(string term, MouseAction action)
    {
        const float shortfall = 36;
        var bar = Card(term, action).ProgressBar("Progress", CardWidth - PictureSize - 110).Hidden();

        // A step ends only with one more movement after its bar has filled, so the bar must never look quite full.
        var track = bar.Fill!.Parent!;
        (track.Size, track.Position) = (track.Size - new Vector2(shortfall, 0), new Vector2(-shortfall / 2, 0));
        return bar;
    }

    public void AddPraise()
    {
        var pill = cards.Pill(Praise, Tone.Go, height: 110).CenteredOn(Anchor.Bottom, y: CardBottom + CardHeight).Hidden();
        pill.Icon(Icons.Check, 56, Tone.Go.Content);
        pill.Text(Praise, 52).Bold().Colored(Tone.Go.Content);
    }

    /// <summary>A pulsing ring for a round control, with a pointer above it.</summary>
    public UiRect Pointer(string name)
    {
        var frame = Frame(name);
        var pointer = frame.Disc("Pointer", Icons.Down, Tone.Reward, 76).CenteredOn(Anchor.Top);
        pointer.Add(new ClipPlayer(Bob) { PlaysAutomatically = true, Unscaled = true });
        return frame;
    }

    /// <summary>A pulsing rim round whatever it is laid over.</summary>
    public UiRect Frame(string name, UiRect? around = null)
    {
        var frame = frames.Box(name).Hidden();
        frame.Shape("Ripple", FrameRim, Palette.Gold).Stretched();
        frame.Shape("Rim", FrameRim, Palette.Gold).Stretched(-16, -16);
        frame.Add(new ClipPlayer(Pulse) { PlaysAutomatically = true, Unscaled = true });
        if (around is not null)
            RectFollower.Attach(frame, around);
        return frame;
    }

    /// <summary>A place that only carries a remark, its first child.</summary>
    public UiRect Remark(string term)
    {
        var place = frames.Box(term).Hidden();
        place.Box("Remark").Text(term, Look.SmallSize).Outlined().WrappedAt(220).CenteredOn(Anchor.Center, y: 160);
        return place;
    }

    static CanvasGroup AddHint(Component screen, Component cards)
    {
        var pill = screen.Pill("Click on", Tone.Dark, height: 60).CenteredOn(Anchor.Bottom, y: CardBottom - 20).Hidden();
        pill.SceneObject.Add(new CardCompanion { Cards = cards.Get<UiRect>() });
        pill.Icon(Icons.Mouse, 34, Tone.Dark.Content);
        pill.Text("guide_continue", 32).Bold().Colored(Tone.Dark.Content);
        return pill.Add(new CanvasGroup { BlocksPointer = false });
    }

    /// <returns>The column of its texts.</returns>
    StackLayout Card(string term, Action<UiRect> paint)
    {
        var card = cards.Card(term, CardWidth).Padded(28, 26).At(Anchor.Bottom, y: CardBottom).Hidden();
        (card.Direction, card.Spacing) = (Axis.Horizontal, 20);
        card.SceneObject.Add(new CardClearance { Frames = frames.Get<UiRect>() });
        paint(card.Box("Picture", PictureSize, CardHeight - 52));
        var texts = card.Column("Texts", gap: 6).Wide(CardWidth - PictureSize - 76).Aligned(Anchor.Left);
        texts.Text($"{term}_title", 44).Bold().Across().Aligned(Anchor.Left);
        texts.Paragraph(term, 32).Aligned(Anchor.Left);
        return texts;
    }
}
