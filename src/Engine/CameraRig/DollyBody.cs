namespace Tumblecat.Engine.CameraRig;

/// <summary>Carries a virtual camera along a track.</summary>
public sealed class DollyBody : CameraBody
{
    public Spline Track { get; set; } = null!;

    /// <summary>From 0 at the track's start to 1 at its end.</summary>
    public float PathPosition { get; set; }

    internal override void Place() => Transform.Position = Track.WorldPointAt(PathPosition);
}
