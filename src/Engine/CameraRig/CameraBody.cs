namespace Tumblecat.Engine.CameraRig;

/// <summary>Decides where the virtual camera on its object stands.</summary>
public abstract class CameraBody : Component
{
    internal abstract void Place();
}
