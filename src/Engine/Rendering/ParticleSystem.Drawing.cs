using System.Runtime.InteropServices;

namespace Tumblecat.Engine.Rendering;

public sealed partial class ParticleSystem
{
    const int TrailSegments = 4;

    /// <summary>How far ahead a particle looks for the way it flies, in seconds.</summary>
    const float Glance = 0.05f;

    /// <summary>What each particle looks like, about one unit across.</summary>
    public Mesh? Mesh { get; set; }

    public ParticleFacing Facing { get; set; }
    public SizeRamp SizeOverLife { get; set; } = SizeRamp.Shrink;
    public ColorRamp ColorOverLife { get; set; } = ColorRamp.White;

    /// <summary>Whether each particle draws a streak along the way it has flown.</summary>
    public bool HasTrails { get; set; }

    /// <summary>How far back a streak reaches, as a share of its particle's lifetime.</summary>
    public float TrailLifetime { get; set; } = 1;

    /// <summary>As a share of the particle's size.</summary>
    public float TrailWidth { get; set; } = 0.3f;

    private protected override void Fill(MeshBatch batch, Pose eye)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(now - particle.Born);
            var size = particle.Size * SizeOverLife.At(age / particle.Lifetime);
            var color = particle.Color * ColorOverLife.At(age / particle.Lifetime);
            if (HasTrails && TrailWidth > 0)
                AddTrail(batch, particle, age, size * TrailWidth, color, eye.Position);
            if (Mesh is null)
                continue;
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(RotationOf(particle, age, eye));
            matrix.Translation = particle.PositionAt(age, Drag);
            batch.AddMesh(Mesh, matrix, color);
        }
    }

    Quaternion RotationOf(in Particle particle, float age, Pose eye) => Facing switch
    {
        ParticleFacing.Camera => eye.Rotation * Quaternion.About(Vector3.Forward, particle.Spin * age),
        ParticleFacing.Flight => Quaternion.Facing(particle.PositionAt(age + Glance, Drag) - particle.PositionAt(age, Drag)),
        _ => particle.Start.Rotation * Quaternion.About(Vector3.Up, particle.Spin * age),
    };

    void AddTrail(MeshBatch batch, in Particle particle, float age, float width, Color color, Vector3 eye)
    {
        var oldest = MathF.Max(age - TrailLifetime * particle.Lifetime, 0);
        Ribbon.Clear();
        for (var i = 0; i <= TrailSegments; i++)
        {
            var share = (float)i / TrailSegments;
            Ribbon.Add(new RibbonPoint(particle.PositionAt(Calc.Lerp(oldest, age, share), Drag), width * share, color));
        }
        batch.AddRibbon(CollectionsMarshal.AsSpan(Ribbon), eye, [Color.White]);
    }
}
