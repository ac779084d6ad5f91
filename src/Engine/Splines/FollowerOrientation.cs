namespace Tumblecat.Engine.Splines;

/// <summary>How a spline follower turns its object.</summary>
public enum FollowerOrientation
{
    None,

    /// <summary>Along the spline, with the spline's up.</summary>
    Orientation,

    /// <summary>Along the spline, as upright as the spline's object.</summary>
    Tangent,
}
