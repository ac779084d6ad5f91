namespace MyGame;

/// <summary>One score popup: pins hit, a strike or a miss.</summary>
/// <param name="reward">The throws that a strike earned.</param>
/// <param name="continueStrike">How many strikes there have been in a row.</param>
public readonly record struct ScoreViewInfo(
    int score = 0, bool strike = false, bool miss = false, int reward = 0, int continueStrike = 0);
