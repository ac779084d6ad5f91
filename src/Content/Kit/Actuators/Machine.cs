namespace Tumblecat.Content.Kit;

/// <summary>
/// A piece that moves: what drives it, to be wired, and the middle of its deck, where whatever is put rides along.
/// </summary>
public sealed record Machine<T>(T Drive, Spot Deck) where T : Component;
