namespace Tumblecat.Engine.Rendering;

/// <summary>Keeps its object flat and upright on the screen, from whichever side it is seen.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
