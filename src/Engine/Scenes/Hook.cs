namespace Tumblecat.Engine.Scenes;

/// <summary>The moments at which the engine calls a component, each named like its method without the "On".</summary>
internal enum Hook
{
    Create,
    Enable,
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Quit,
    DrawGizmos,
}
