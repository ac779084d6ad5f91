namespace MyGame;

/// <summary>Tells when a target has been adrift outside all gravity for too long.</summary>
struct WeightlessTimer
{
    float _noGravityTime;

    /// <summary>Gives the body this step's gravity, or its last one, and returns the seconds since it had any.</summary>
    public float UpdateGravity(DynamicObject body, float deltaTime)
    {
        var gravity = Vector3.Zero;
        var isFound = CustomGravity.GetGravity(body, body.Transform.Position, ref gravity);
        body.LastGravity = body.Gravity = isFound ? gravity : body.LastGravity;
        body.DesiredUpAxis = -body.Gravity.Normalized;
        return _noGravityTime = isFound ? 0 : _noGravityTime + deltaTime;
    }
}
