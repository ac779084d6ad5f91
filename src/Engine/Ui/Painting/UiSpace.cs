namespace Tumblecat.Engine.Ui;

/// <summary>What the positions of some quads mean, and what may hide them.</summary>
public enum UiSpace
{
    /// <summary>Points of the world, hidden by whatever stands in front.</summary>
    World,

    /// <summary>Points of the world, drawn over the 3D picture.</summary>
    WorldOverlay,

    /// <summary>Screen pixels.</summary>
    Screen,
}
