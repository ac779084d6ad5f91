/*
 * Assembles laser posts and beams as extension methods on a spot. The gate and the eye share one
 * path: the spot is cleared, AddPost sets up a post and hands back its lens, and AddTrap builds a
 * beam from that lens and returns a LaserTrap, which the caller then adjusts. Blinking hangs a
 * timed pattern on the object that carries such a trap. The guide light goes another way, with a
 * plain Laser on the lens itself and no trigger.
 */
using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Beams of light: coral ones cut, teal ones are for show.</summary>
public static class Lasers
{
    /// <summary>
    /// The lens lies 0.35 ahead of the post's axis, 0.1 beyond the collider's radius, so that a
    /// beam starts outside its own post.
    /// </summary>
    const float PostRadius = 0.25f, LensReach = 0.35f;

    static readonly Vector4 Ripple = new(1, 0.7f, 1, 0.3f);

    /// <summary>
    /// Made on first use and then shared, so a change to it shows on each beam that keeps it.
    /// </summary>
    static Material Light =>
        field ??= new() { Shading = Shading.Unlit, DoubleSided = true, Emission = new Color(0.25f, 0, 0.02f) };
    static Mesh CoralPost => field ??= TrapModels.LaserPost(Palette.Coral);
    static Mesh TealPost => field ??= TrapModels.LaserPost(Palette.Teal);

    /// <summary>A beam across the spot, between two posts that stand just outside a width.</summary>
    public static LaserTrap LaserGate(this Spot spot, float width = 3, bool on = true)
    {
        // A width of 3 gives a span of 3.5: the posts stand at -1.75 and 1.75, and their inner
        // sides leave exactly 3 between them.
        var span = width + 2 * PostRadius;
        var gate = spot.Clear(span / 2).Add("Laser gate");
        var (left, right) = (AddPost(gate, CoralPost, -span / 2, 90), AddPost(gate, CoralPost, span / 2, -90));
        // Hung on the left post rather than on the gate, so that it takes on the quarter turn and
        // lies along the beam.
        left.Parent!.SceneObject.AddPart("Warning", TrapModels.Warning(span)).CastsShadow = false;
        var trap = AddTrap(gate, left, on);
        trap.endTrans = right;
        return trap;
    }

    /// <summary>A post that shines forward until the beam meets something, so that a crate can shield the way.</summary>
    public static LaserTrap LaserEye(this Spot spot, float range = 8, bool on = true)
    {
        var eye = spot.Clear(1).Add("Laser eye");
        var trap = AddTrap(eye, AddPost(eye, CoralPost, 0, 0), on);
        (trap.MaxLength, trap.hitLayer) = (range, Layer.Default | ConstDefine.Layers.Ground | ConstDefine.Layers.Ramp);
        return trap;
    }

    /// <summary>Makes a laser go on and off for ever.</summary>
    public static LaserPattern Blinking(this LaserTrap trap, float on = 1.5f, float off = 2.5f, float delay = 0) =>
        trap.Blinking(delay, (on, off));

    /// <summary>Makes a laser repeat a rhythm for ever.</summary>
    public static LaserPattern Blinking(this LaserTrap trap, float delay, params (float On, float Off)[] beats) =>
        trap.SceneObject.Add(new LaserPattern
        {
            laserTrap = trap,
            initDelay = delay,
            patterns =
            [
                .. beats.Select(beat => new LaserPattern.LaserPatternTime { activeDuration = beat.On, stopDuration = beat.Off }),
            ],
        });

    /// <summary>A post with a harmless beam, which shines forward or to another spot.</summary>
    public static Laser GuideLight(this Spot spot, Spot? to = null, float range = 8, bool on = true)
    {
        var lens = AddPost(spot.Clear(1).Add("Guide light"), TealPost, 0, 0).SceneObject;
        // Replaces the shared material for this line alone, since the red emission of that one
        // would tinge the teal.
        AddLine(lens, Palette.Teal).Material = Specks.Bright;
        return lens.Add(new Laser
        {
            initActive = on,
            laserPoint = to?.Add("Light's end").Transform,
            MaxLength = range,
            Length = Ripple,
        });
    }

    /// <returns>Its lens.</returns>
    static Transform AddPost(SceneObject parent, Mesh mesh, float x, float turn)
    {
        var post = parent.AddPart("Post", mesh, new Pose(Vector3.Right * x, Quaternion.FromEuler(0, turn, 0))).SceneObject;
        post.Add(new CapsuleCollider { Radius = PostRadius, Height = 1.4f, Center = Vector3.Up * 0.5f });
        // As a child of the post the lens turns with it: in a gate of width 3 the two end up 1.4
        // either side of the middle, face to face.
        return post.AddChild("Lens", new Vector3(0, TrapModels.LineOfFire, LensReach)).Transform;
    }

    static LineRenderer AddLine(SceneObject beam, Color color) =>
        beam.Add(new LineRenderer { Width = 0.15f, ColorAlong = new ColorRamp(color), Material = Light, CastsShadow = false });

    static LaserTrap AddTrap(SceneObject parent, Transform lens, bool on)
    {
        var beam = parent.AddChild("Beam");
        AddLine(beam, Palette.Coral);
        var sparks = parent.AddChild(Particles.Sparks.Copy());
        sparks.SetActive(false);
        var edge = parent.AddChild("Edge");
        // Starts disabled and without a size; the cross-section of 0.1 by 0.1 is given to the trap
        // on the same object.
        edge.Add(new BoxCollider { IsTrigger = true, Enabled = false });
        return edge.Add(new LaserTrap
        {
            startTrans = lens,
            laserTrans = beam.Transform,
            laserColliderHeight = 0.1f,
            laserColliderWidth = 0.1f,
            initActive = on,
            HitEffect = beam.AddChild(Particles.Fizz.Copy()),
            HitOffset = 0.05f,
            NoiseTextureLength = 2.3f,
            Length = Ripple,
            cutEffect = sparks.Get<ParticleSystem>(),
            loopSound = Sfx.LaserLoop,
            hitSound = Sfx.LaserHit,
            deactiveSound = Sfx.LaserOff,
        });
    }
}
