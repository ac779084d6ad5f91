using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev;

public partial class Driver
{
    /// <summary>Long enough for the cat to have dropped in.</summary>
    const float ArrivalSeconds = 0.8f;

    public static PlayerBall LevelBall => LevelManager.Instance.BallInstance;

    /// <summary>Goes from the lobby into a level and through its tutorial, until the player is free to throw.</summary>
    public void PlayLevel(ELevel level, EPlayMode mode = EPlayMode.Classic)
    {
        EnterLevel(level, mode);
        FollowTutorial();
        Seconds(ArrivalSeconds);
    }

    /// <summary>The same for a level that is described on the spot.</summary>
    public void PlayLevel(Action<LevelBuilder> describe, EPlayMode mode = EPlayMode.Classic, Theme? theme = null)
    {
        LevelYard.FillSlot(theme ?? Theme.Meadow, describe);
        PlayLevel(LevelYard.Slot, mode);
    }

    /// <summary>Throws with the mouse, and waits until the player may throw again or the level is over.</summary>
    /// <inheritdoc cref="Aim"/>
    public void Bowl(Vector3 direction, float strength, float upRatio = 0)
    {
        Throw(direction, strength, upRatio);
        AwaitNextThrow();
    }

    void AwaitNextThrow()
    {
        Until(() => !CanAim, patience: 1);
        Until(() => CanAim || LevelManager.Instance.IsLevelFinish);
    }
}
