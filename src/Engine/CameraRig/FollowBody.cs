namespace Tumblecat.Engine.CameraRig;

/// <summary>Keeps a virtual camera at an offset from a target.</summary>
public sealed class FollowBody : CameraBody
{
    public Transform? Target { get; set; }

    /// <summary>In the world's axes.</summary>
    public Vector3 Offset { get; set; }

    internal override void Place()
    {
        if (Target.IsAlive())
            Transform.Position = Target.Position + Offset;
    }
}
