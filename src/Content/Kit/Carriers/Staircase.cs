namespace Tumblecat.Content.Kit;

/// <summary>A flight of steps that is rolled on as a ramp.</summary>
internal sealed class Staircase : Ground
{
    const float Tread = 0.6f, Depth = 1.2f;

    /// <summary>In units a second squared: it outweighs the slope and the ball's braking.</summary>
    const float Push = 17;

    /// <summary>The push ends when a body's source changes, so it must not begin before the body is on this one.</summary>
    const float PushFrom = 1;

    readonly Vector3 size;

    public Staircase(Spot foot, float width, float length, float rise)
        : base(foot.Shifted(new Pose(new Vector3(0, -Depth, length / 2))), "Stairs", new PlaneGravity
        {
            boundary = new Vector2(width + 1, length),
            fallOffDistance = Depth + rise + Reach,
        })
    {
        size = new Vector3(width, rise, length);
        var slope = new Vector3(0, rise, length);
        var ramp = SceneObject.AddChild("Ramp", new Vector3(0, Depth + rise / 2, 0), Quaternion.Facing(slope));
        ramp.Layer = ConstDefine.Layers.Ramp;
        ramp.Add(new BoxCollider { Size = new Vector3(width, 1, slope.Length()), Center = Vector3.Down / 2 });

        var pusher = ramp.AddChild("Push", new Vector3(0, 0.25f, PushFrom / 2));
        pusher.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 0.5f, slope.Length() - PushFrom) });
        pusher.Add(new Stair { force = Push });
    }

    internal override void Model() => Renderer.Mesh = MeshBuilder.Make(m =>
    {
        var steps = (int)MathF.Ceiling(size.Z / Tread);
        for (var i = 0; i < steps; i++)
        {
            var share = (i + 0.5f) / steps;
            var step = m.At(0, Depth + size.Y * share, size.Z * (share - 0.5f));
            step.At(0, -0.2f, 0).Paint(Checker(Masonry.Tones(Theme), i)).Block(size.X, 0.4f, size.Z / steps, 0.05f);
            step.At(0, -0.17f, -0.02f).Paint(Checker((Palette.Teal, Palette.Teal.Shaded(0.9f)), i))
                .Block(size.X * 0.4f, 0.38f, size.Z / steps);
            step.At(0, -0.8f, 0).Paint(Checker(Theme.Soil, i)).Block(size.X - 0.1f, 0.8f, size.Z / steps, 0.05f, Faces.Top);
        }
    });
}
