/*
 * Builds an animated picture of a mouse out of flat shapes. AddTo puts shell, lit button, outline
 * and wheel under the given rect, picks a clip and its arrows by action, and adds a player for
 * that looping clip. The clips find their parts by the names given to Shape, so Mouse, Button and
 * Wheel must match in both places.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Content.Tutorials;

/// <summary>A mouse that acts out what the player is to do. The part to use is lit, and arrows show the way.</summary>
public static class MousePicture
{
    /// <summary>
    /// Has to stay above the clips: static fields are set in the order they are written, and Sway,
    /// Roll and Pull take this channel while they are built.
    /// </summary>
    internal static readonly Channel<Vector2> Place =
        Channel.Of<UiRect>(rect => rect.Position, (rect, place) => rect.Position = place);

    const string Body = "M4 40Q4 4 40 4Q76 4 76 40V76Q76 112 40 112Q4 112 4 76Z";

    static readonly Vector2 Sheet = new(80, 116);

    static readonly Sprite Shell = new VectorSprite(Sheet, sheet => sheet.Fill(Body, Color.White));
    static readonly Sprite LeftButton = new VectorSprite(Sheet, sheet => sheet.Fill("M4 54V40Q4 4 40 4V54Z", Color.White));
    static readonly Sprite RightButton = new VectorSprite(Sheet, sheet => sheet.Fill("M76 54V40Q76 4 40 4V54Z", Color.White));
    /// <summary>
    /// The body keeps 4 units from the sheet's edge, which leaves room for the 2.5 by which this
    /// stroke reaches beyond the path.
    /// </summary>
    static readonly Sprite Lines = new VectorSprite(Sheet, sheet => sheet.Stroke($"{Body}M4 54H76M40 4V54", Palette.Ink, 5));

    static readonly Clip Sway = Loop("Mouse", (0, 0), (14, 0), (0, 0), (-14, 0));
    /// <summary>
    /// Swings 7 units either way around 28, the height at which AddTo centres the wheel, because
    /// the clip sets the position outright.
    /// </summary>
    static readonly Clip Roll = Loop("Wheel", (0, 28), (0, 35), (0, 28), (0, 21));
    static readonly Clip Pull = new Clip("Pull", 1.5f, loops: true)
        .Drive("Mouse", Place, (0, new Vector2(0, 26)), (0.3f, new Vector2(0, 26)),
            (1.1f, new Vector2(0, 2)), (1.5f, new Vector2(0, 2)));

    static readonly Clip LetGo = new Clip("Let go", 0.9f, loops: true).Show("Button", until: 0.45f);

    public static void AddTo(UiRect picture, MouseAction action)
    {
        var mouse = picture.Shape("Mouse", Shell, Color.White, Sheet.X, Sheet.Y);
        if (action != MouseAction.Wheel)
            mouse.Shape("Button", action == MouseAction.RightDrag ? RightButton : LeftButton, Palette.Teal).Stretched();
        mouse.Shape("Lines", Lines, Color.White).Stretched();
        var wheel = mouse.Shape("Wheel", Look.Round, Palette.Ink, 22, 38).CenteredOn(Anchor.Center, y: 28);
        wheel.Shape("Tread", Look.Round, action == MouseAction.Wheel ? Palette.Teal : Color.White).Stretched(4, 4);

        (Clip Clip, (Sprite Icon, float X, float Y)[] Arrows) act = action switch
        {
            MouseAction.Wheel => (Roll, [(Icons.Up, 66, 46), (Icons.Down, 66, 10)]),
            MouseAction.Pull => (Pull, [(Icons.Down, 0, -74)]),
            MouseAction.LetGo => (LetGo, [(Icons.Up, -52, 58)]),
            _ => (Sway, [(Icons.Left, -72, 0), (Icons.Right, 72, 0)]),
        };
        foreach (var (icon, x, y) in act.Arrows)
            picture.Icon(icon, 32, Palette.Teal).CenteredOn(Anchor.Center, x, y);
        picture.Add(new ClipPlayer(act.Clip) { PlaysAutomatically = true, Unscaled = true });
    }

    static Clip Loop(string part, params (float X, float Y)[] places)
    {
        const float beat = 0.35f;
        // The first place is added again as the last key, so the loop closes without a jump: four
        // places give keys at 0, 0.35, 0.7, 1.05 and 1.4 seconds, and the clip lasts 4 * 0.35 =
        // 1.4.
        var keys = places.Append(places[0]).Select((place, i) => new Keyframe<Vector2>(i * beat, new Vector2(place.X, place.Y)));
        return new Clip(part, places.Length * beat, loops: true, Ease.Linear).Drive(part, Place, keys);
    }
}
