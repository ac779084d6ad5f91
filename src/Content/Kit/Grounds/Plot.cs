namespace Tumblecat.Content.Kit;

/// <summary>A square of grass in its ground's own space. Where it lies in the ball's way, no tree has a chance.</summary>
internal readonly record struct Plot(Pose Place, float TreeChance);
