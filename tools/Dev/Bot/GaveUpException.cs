namespace Tumblecat.Dev.Bot;

/// <summary>The bot cannot win the level, and says why.</summary>
public sealed class GaveUpException(string message) : Exception(message);
