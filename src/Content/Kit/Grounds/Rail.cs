namespace Tumblecat.Content.Kit;

/// <summary>What runs along one side of a lane.</summary>
internal enum Rail
{
    None,
    Kerb,
    Wall,
}
