namespace Tumblecat.Dev.Soak;

/// <summary>Something has happened that must never happen to a player.</summary>
public sealed class FaultException(string message) : Exception(message);
