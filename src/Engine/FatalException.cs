namespace Tumblecat.Engine;

/// <summary>A failure that the game cannot go on from. Its message is the one line that the player is shown.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
