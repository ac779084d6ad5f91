namespace Tumblecat.Dev.Walking;

/// <summary>How many deaths and restores the game had signalled at some moment.</summary>
readonly record struct Signals(int Deaths, int Restores);
