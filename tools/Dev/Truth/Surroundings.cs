namespace Tumblecat.Dev.Truth;

/// <summary>What was near the ball at a step.</summary>
/// <param name="Moving">The kinds of the pieces near that moved, or were switched on or off, since the release.</param>
/// <param name="Near">The kinds of all the pieces near.</param>
readonly record struct Surroundings(bool IsByRecoveringPad, bool IsByPad, SortedSet<string> Moving, SortedSet<string> Near);
