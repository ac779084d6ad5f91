namespace Tumblecat.Dev.Bot.Planning;

/// <summary>What the preview says of a throw.</summary>
/// <param name="Cost">The lower the better.</param>
/// <param name="Reached">How many waypoints it takes.</param>
readonly record struct Verdict(Shot Shot, float Cost, int Reached, Ending Ending, Vector3 End);
