namespace MyGame;

/// <summary>The gravity at one point, as one source or the whole registry answers it.</summary>
public struct GravitySourceData
{
    /// <summary>The point has gravity from a source or an area.</summary>
    public bool valid;

    /// <summary>An acceleration, in units a second squared.</summary>
    public Vector3 gravity;

    /// <summary>Of unit length, or zero.</summary>
    public Vector3 up;

    public bool preventSnapGround;

    /// <summary>The sources that act. Only the registry sets it, and it reuses the list for the asker's next query.</summary>
    public List<GravitySource>? gravitySources;
}
