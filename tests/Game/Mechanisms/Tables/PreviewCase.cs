using Tumblecat.Content.Kit;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Game;

/// <summary>A row of <see cref="PreviewTable{TFamily}"/>.</summary>
public sealed record PreviewCase(string Name, Action<LevelBuilder> Describe) : MechanismCase(Name, Describe)
{
    /// <summary>
    /// How long the real ball has to keep to the line. Less than the whole where the preview is not meant to know.
    /// </summary>
    public float FaithfulSeconds { get; init; } = 3;

    public float Tolerance { get; init; } = 0.05f;

    /// <summary>What happens before the aiming, such as an earlier throw that opens the way.</summary>
    public Action<Driver>? Before { get; init; }
}
