namespace MyGame;

/// <summary>How strongly the cameras answer drags and pinches.</summary>
public sealed class TouchParameter : IAsset
{
    public float panMoveSpeed = 10;

    /// <summary>Seconds in which a pan dies away.</summary>
    public float panDeaccelerate = 0.06f;

    public float zoomSpeed = 3;

    /// <summary>How hard a camera is pulled back inside its limits.</summary>
    public float restrictDamping = 5;

    /// <summary>The rate, per second, at which a released orbit or zoom dies away.</summary>
    public float orbitInertia = 10;

    /// <summary>For the pitch, which a vertical drag changes.</summary>
    public float orbitXSpeed = -30;

    /// <summary>For the yaw, which a horizontal drag changes.</summary>
    public float orbitYSpeed = 30;

    public float rotateFactor = 0.01f;
    public float panFactor = 0.005f;
}
