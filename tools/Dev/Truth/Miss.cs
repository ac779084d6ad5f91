namespace Tumblecat.Dev.Truth;

/// <summary>Why a throw left the line that was shown, as far as can be told from what was seen.</summary>
public enum Miss
{
    /// <summary>The ball kept to the last preview, but the line on show was not yet that preview.</summary>
    Lags,

    /// <summary>The shot let go was not the shot last previewed, and a preview of it would have been right.</summary>
    ShotNotPreviewed,

    /// <summary>What the ball lay on moved it between the last preview and the release.</summary>
    OnMovingCarrier,

    /// <summary>The ball was not where the last preview began, and nothing carried it.</summary>
    BallMoved,

    /// <summary>The same shot previewed at the release would have been right: the level changed in between.</summary>
    LevelMoved,

    /// <summary>Even a preview at the release was off within the first steps, with the ball on a carrier.</summary>
    CarrierSpeed,

    /// <summary>Even a preview at the release was off within the first steps.</summary>
    OffFromLaunch,

    /// <summary>Even a preview at the release went wrong by a bounce pad that was still recovering from a bounce.</summary>
    RecoveringPad,

    /// <summary>Even a preview at the release went wrong by a bounce pad.</summary>
    Pad,

    /// <summary>Even a preview at the release went wrong, after a bomb in the level went off, whose copy never does.</summary>
    Blast,

    /// <summary>Even a preview at the release went wrong by a part of the level that moved or was switched on or off.</summary>
    MovingPart,

    /// <summary>Even a preview at the release went wrong by a mechanism whose copy the preview runs by itself, as a ladder.</summary>
    SteppedPart,

    /// <summary>Even a preview at the release went wrong, with gravity pulling the ball otherwise than the copy.</summary>
    OtherPull,

    Unexplained,
}
