namespace Tumblecat.Dev.Truth;

/// <summary>What was so of a throw, whether it kept to its line or not.</summary>
/// <param name="LineLagged">The line on show was more than the tolerance off the last preview somewhere.</param>
/// <param name="ShotDiffered">The shot let go was not the shot last previewed.</param>
/// <param name="Carried">The ball lay on a carrier at the release.</param>
public readonly record struct Facts(bool LineLagged, bool ShotDiffered, bool Carried);
