using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

/// <summary>A small level round one mechanism, and the throw that sets it off.</summary>
public abstract record MechanismCase(string Name, Action<LevelBuilder> Describe)
{
    public Vector3 Direction { get; init; } = Vector3.Forward;
    public float Strength { get; init; } = 0.7f;
    public float UpRatio { get; init; }

    /// <summary>Objects, with all below them, that may differ. Those that never keep still are left out anyway.</summary>
    public string[] Ignored { get; init; } = [];
}
