namespace Tumblecat.Dev.Truth;

/// <summary>Whether a ball, in play or in the preview, touches a loose body: a pin, a crate, a bomb.</summary>
static class Touch
{
    /// <summary>Closer than this counts as touching.</summary>
    const float Margin = 0.05f;

    static readonly List<Collider> Found = [];

    public static bool IsAtLooseBody(PlayerBall ball)
    {
        var world = ball.SceneObject.Scene?.Physics ?? PhysicsWorld.Main;
        world.OverlapSphere(ball.Transform.Position, ball.BallRadius + Margin, Found);
        return ball.firstHitDynamicObject is not null
            || Found.Exists(other => other.Body is { IsKinematic: false } body && body != ball.Rigidbody);
    }
}
