namespace MyGame;

/// <summary>Something that has gravity at some points of the world.</summary>
public interface IGravity
{
    /// <summary>Zero where there is none.</summary>
    Vector3 GetGravityAtPos(Vector3 position);

    /// <summary>Writes the gravity and says whether there is any.</summary>
    bool GetGravityAtPos(Vector3 position, ref Vector3 gravity);

    /// <summary>Also writes the up direction, but only where there is gravity.</summary>
    bool GetGravityAtPos(Vector3 position, ref Vector3 gravity, ref Vector3 up);
}
