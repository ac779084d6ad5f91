namespace Tumblecat.Dev;

/// <summary>How a verb ended, and the one line that says so.</summary>
public readonly record struct Outcome(bool Passed, string Summary);
