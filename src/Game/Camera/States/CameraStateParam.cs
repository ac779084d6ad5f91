namespace MyGame;

/// <summary>A snapshot of a camera state: its focus point in the world, its pivot below that, and its pitch.</summary>
public record struct CameraStateParam(
    Vector3 parentPosition,
    Quaternion parentRotation,
    Vector3 pivotLocalPosition,
    Quaternion pivotLocalRotation,
    float xDegrees,
    float curXDegrees);
