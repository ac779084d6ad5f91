/*
 * Takes effects in pairs, off and then on, in levels played one after another, and ends with a
 * sheet of every file written. Play prepares the scene for each effect, Pair switches it through a
 * callback and takes both pictures, and DragUntil turns the camera to where the fading can be
 * seen. Quality, preferences and camera carry over from one step to the next, so the order of the
 * steps matters.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Shots;

/// <summary>Each of the picture's effects in a real level, without and with.</summary>
public sealed class EffectShots : ShotScript
{
    const int SheetColumns = 4;

    /// <summary>In degrees: low enough to look through the trees.</summary>
    const float LowView = 20;

    public override string Name => "effects";

    /// <summary>
    /// Looked up on each use, so it must exist by the time a callback runs, which is after a level
    /// has been entered.
    /// </summary>
    static PostProcessControl Looks => PostProcessControl.Instance!;

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        game.PlayLevel(ELevel.Level_03);
        Qualities(game);
        Pair(game, "bloom", isOn => Preferences.AdvancedEffect = isOn);
        Pair(game, "depth-of-field", isOn => (isOn ? (Action)Looks.EnableDepthOfField : Looks.DisableDepthOfField)());
        Pair(game, "failure", isOn => (isOn ? (Action)Looks.FailEffect : Looks.ResetEffect)());
        game.Click("Pause");
        game.Seconds(1);
        Pair(game, "backdrop", isOn => Looks.FrostpaneSource!.Enabled = isOn);

        game.PlayLevel(ELevel.Level_04);
        // The Y of a forward vector is minus the sine of the downward angle, so the dragging ends
        // once the camera looks down by less than 20 degrees, at a Y above about -0.34.
        DragUntil(game, Vector2.UnitY, () => Camera.Main!.Transform.Forward.Y > -Calc.Sin(LowView));
        DragUntil(game, Vector2.UnitX, () => IsFaded(isGround: false));
        Pair(game, "fading", isOn => Preferences.ObscureDither = isOn);
        // Pair has just left the preference off, and the ground fading that follows needs it on.
        Preferences.ObscureDither = true;
        DragUntil(game, Vector2.UnitY, () => IsFaded(isGround: true));
        Pair(game, "ground-fading", isOn => Stage.Find<ObstructionDither>()!.minDither = isOn ? 0.25f : 1);

        // The handover is added while the level is built, so Pair cannot switch it: the same level
        // is built twice instead.
        game.PlayLevel(Underside);
        game.Take("handover-off");
        game.PlayLevel(level =>
        {
            Underside(level);
            level.ShadowHandover();
        });
        game.Seconds(1);
        game.Take("handover-on");
        game.TakeSheet("sheet", [.. game.Files], SheetColumns);
    }

    static void Qualities(ShotDriver game)
    {
        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            Display.Quality = quality;
            game.Take($"quality-{quality}".ToLowerInvariant());
        }
        // The loop ends on whichever quality the enum lists last, so the one for the pairs that
        // follow is set here.
        Display.Quality = GraphicsQuality.High;
    }

    /// <summary>
    /// Calls set three times: off, on, and off again at the end, so that the effect does not show
    /// in later pictures.
    /// </summary>
    static void Pair(ShotDriver game, string name, Action<bool> set)
    {
        foreach (var isOn in (bool[])[false, true])
        {
            set(isOn);
            game.Seconds(1);
            game.Take($"{name}-{(isOn ? "on" : "off")}");
        }
        set(false);
    }

    static bool IsFaded(bool isGround) =>
        Stage.FindAll<MeshRenderer>().Any(part => part.StandIn is { } dither && dither.DistanceDither.HasValue == isGround);

    /// <summary>
    /// Checks before each drag, so a camera that is already there is not moved. After 200 drags of
    /// 40 pixels it throws, rather than loop for ever.
    /// </summary>
    static void DragUntil(ShotDriver game, Vector2 direction, Func<bool> isThere)
    {
        const int MostDrags = 200, DragPixels = 40;
        for (var drags = 0; !isThere(); drags++)
        {
            if (drags == MostDrags)
                throw new InvalidOperationException("The camera never got to where the picture is taken.");
            game.Drag(Display.Size / 2, Display.Size / 2 + direction * DragPixels);
            game.Seconds(0.5f);
        }
    }

    static void Underside(LevelBuilder level)
    {
        var cube = level.Origin.Cube(11);
        cube.Foliage = 2.5f;
        level.Goal(level.Start(cube.Bottom.Behind(2)).Pave(4).PinRack());
        cube.Centre.Tilt(15).OrbitingStones(radius: 11, count: 40);
    }
}
