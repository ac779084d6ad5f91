namespace Tumblecat.Dev.Truth;

/// <summary>What was near the ball at a step.</summary>
/// <param name="Moving">The kinds of the pieces near that moved, or were switched on or off, since the release.</param>
/// <param name="MovingFarther">Where nothing near moved: the kinds of the pieces a little farther off that did.</param>
/// <param name="Stepped">The kinds of the mechanisms near, pads apart, whose copies the preview runs by itself.</param>
/// <param name="HasBlown">A bomb that lay in the level at the release has gone off since, wherever it was.</param>
/// <param name="Near">The kinds of all the pieces near.</param>
readonly record struct Surroundings(
    bool IsByRecoveringPad, bool IsByPad, bool HasBlown, SortedSet<string> Moving, SortedSet<string> MovingFarther,
    SortedSet<string> Stepped, SortedSet<string> Near);
