/// <summary>The early kind of gravity, which pulls square onto whatever ground lies between a body and a centre.</summary>
static class SurfaceGravity
{
    /// <returns>An acceleration; zero where no ground is in the way.</returns>
    public static Vector3 At(PhysicsWorld world, Vector3 position, Transform centre, float strength) =>
        world.LineCast(position, centre.Position, out var hit, ConstDefine.Layers.Ground) ? hit.Normal * -strength : Vector3.Zero;
}
