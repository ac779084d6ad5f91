using Tumblecat.Content.Screens;
using Tumblecat.Content.Tutorials;

namespace Tumblecat.Dev;

public partial class Driver
{
    /// <summary>How many things a tutorial may ask for before it counts as going round in circles.</summary>
    const int MostRequests = 200;

    /// <summary>Raised before what a tutorial asks for is done, to leave time for reading.</summary>
    public event Action? Instructed;

    /// <summary>The name of the tutorial's card that is on the screen.</summary>
    public static string? TutorialCard => Sight.All<Image>()
        .FirstOrDefault(image => image.Transform.Parent?.SceneObject.Name == TutorialOverlay.Cards)?.SceneObject.Name;

    /// <summary>A tutorial waits for a click to go on.</summary>
    public static bool IsTutorialPaused => Guide is { IsPaused: true };

    public bool IsTutorialAsking => Request() is not null;

    static GuideBase? Guide => LevelManager.Existing switch
    {
        { CurPlayMode: EPlayMode.Classic } level => level.guideControl,
        { CurPlayMode: EPlayMode.TreasureHunt } level => level.treasureGuideControl,
        _ => null,
    };

    /// <summary>Does what the screen asks, with the mouse, until the player is free to throw or the level is over.</summary>
    /// <param name="until">A card at which to stop short.</param>
    public void FollowTutorial(string? until = null, float patience = 30)
    {
        for (var requests = 0; requests < MostRequests; requests++)
        {
            Until(() => Request() is not null || CanAim || LevelManager.Existing is { IsLevelFinish: true }, patience);
            if ((until is not null && TutorialCard == until) || !HeedTutorial())
                return;
        }
        throw new InvalidOperationException($"The tutorial does not get past {TutorialCard}.");
    }

    /// <summary>Does the one thing that the screen asks for now; false if it asks for nothing.</summary>
    public bool HeedTutorial()
    {
        if (Request() is null)
            return false;
        Instructed?.Invoke();
        Request()?.Invoke();
        return true;
    }

    /// <summary>Pulls the stick further and further towards the ring, until its card or its colour says to let go.</summary>
    public void PullUntilGreen()
    {
        var ring = Guide!.SceneObject.FindNamed(AimTarget.Marks)!.Transform.Position;
        for (var strength = 0.4f; strength < 1.05f && AimControls.FaceOf(Aiming).Color.R > 0; strength += 0.05f)
            Aim(ring - LevelBall.Transform.Position, strength);
    }

    static SceneObject? Showing(string name) => Guide?.SceneObject.FindNamed(name) is { IsActive: true } part ? part : null;

    Action? Request()
    {
        if (Guide is null)
            return null;
        if (IsTutorialPaused)
            return () => Click(Sight.Screen.Center);
        if (Showing(TutorialOverlay.ClickFrame) is { } frame)
            return () => Click(frame.Get<UiRect>().ScreenArea.Center);
        return TutorialCard switch
        {
            FirstTutorial.Rotate => () => Sweep(PointerSource.Mouse),
            FirstTutorial.Pan => () => Sweep(PointerSource.SecondButton),
            FirstTutorial.Zoom => TurnWheel,
            FirstTutorial.Pull or FirstTutorial.Retry or TreasureTutorial.Search => ThrowAtRing,
            _ when CanAim && Showing(StrikeTutorial.Beacon)?.FindBelow<ParticleSystem>() is { } beacon =>
                () => TryStrike(beacon.Transform),
            _ => null,
        };
    }

    void Sweep(PointerSource button)
    {
        var (middle, reach) = (Sight.Screen.Center, new Vector2(Sight.Screen.Size.X / 10, 0));
        Press(middle, button);
        GlideTo(middle + reach, seconds: 0.3f);
        GlideTo(middle, seconds: 0.3f);
        Release(button);
    }

    void TurnWheel()
    {
        MoveTo(Sight.Screen.Center);
        foreach (var notch in (ReadOnlySpan<float>)[1, -1])
        {
            Scroll(notch);
            Seconds(0.25f);
        }
    }

    void ThrowAtRing()
    {
        PullUntilGreen();
        Instructed?.Invoke();
        Release();
        Frames(2);
    }

    /// <summary>No two tries are quite alike, or a miss would be repeated for ever.</summary>
    void TryStrike(Transform rack)
    {
        var tries = LevelManager.Instance.MoveIndex;
        Throw(Quaternion.About(rack.Up, tries % 5 * 0.4f - 0.4f) * (rack.Position - LevelBall.Transform.Position), strength: 1);
        Frames(2);
    }
}
