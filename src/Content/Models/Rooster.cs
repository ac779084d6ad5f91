/*
 * Builds the rooster from named parts and drives them with looping and single clips. Model hangs
 * the shared meshes under a root and adds an Animator on Graph, which picks the clip from the
 * parameters that are set on it. Clips find the parts by the names from Model. Flying, being hit,
 * rolling and drowning all start from the same wing beat, Flap, and add their own motion to it.
 */
namespace Tumblecat.Content.Models;

/// <summary>
/// A plump rooster that stands on its origin and faces +z; its body is a ball of radius 0.45 at a height of 0.55. Its
/// animator follows "speed", "OnGround", "roll" and "hit", and has a state "drown".
/// </summary>
public static class Rooster
{
    static readonly Color Plumage = Color.Hex(0xFFFBF2);
    static readonly Color Comb = Color.Hex(0xF0484F);
    static readonly Color Horn = Color.Hex(0xFFB02E);

    /// <summary>
    /// A hit may interrupt any state and passes on to "roll" by itself, which lasts until "roll" is
    /// switched off. "fly" is entered only from "walk", so a standing rooster must first gain
    /// speed; on landing it walks before it idles. No edge here names "drown".
    /// </summary>
    static StateGraph Graph => field ??= new StateGraph(Idle(), Walk(), Flap("fly", 0.24f, loops: true), Hit(), Roll(), Drown())
        .Go(StateGraph.AnyState, "hit", 0.05f, "hit")
        .Go("idle", "walk", 0.15f, When.Above("speed", 0.5f))
        .Go("walk", "idle", 0.15f, When.Below("speed", 0.5f))
        .Go("walk", "fly", 0.2f, When.Off("OnGround"))
        .Go("fly", "walk", 0.15f, When.On("OnGround"))
        .Then("hit", "roll", 0.1f)
        .Go("roll", "idle", 0.25f, When.Off("roll"));

    static Mesh BodyMesh => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Scale(0.95f, 0.88f, 1.05f).Paint(Plumage).Sphere(0.42f, 14);
        (float Lean, float Fan, int Color)[] feathers =
            [(-8, 0, 0x2F9A8A), (-36, 0, 0x3B5FA8), (-26, 26, 0xF28A3C), (-26, -26, 0xF28A3C)];
        foreach (var (lean, fan, color) in feathers)
        {
            // The radius follows a sine from 20 to 180 degrees: about 0.05 at the root, 0.12 a
            // little before the middle and 0.02 at the tip.
            m.At(0, 0.1f, -0.3f).Turn(lean, 0, fan).Scale(0.6f, 1, 1).Smooth.Paint(color).Tube(
                share => 0.02f + 0.1f * Calc.Sin(20 + share * 160),
                6,
                new(0, 0, 0), new(0, 0.25f, -0.04f), new(0, 0.45f, -0.15f), new(0, 0.52f, -0.32f), new(0, 0.42f, -0.48f));
        }
    });

    static Mesh HeadMesh => field ??= MeshBuilder.Make(m =>
    {
        // The origin is the neck, with the head's ball 0.27 above it, so nods and pecks pivot at
        // the neck.
        var head = m.At(0, 0.27f, 0.03f).Smooth;
        m.At(0, -0.1f, 0).Paint(0xFFD98A).Skirt(0.34f, 0.6f);
        head.Paint(Plumage).Sphere(0.24f, 12);
        head.At(0, -0.03f, 0.2f).Turn(95, 0, 0).Scale(1.2f, 1, 1).Paint(Horn).Cone(0.075f, 0.2f, 6);
        // Three lobes at -28, 5 and 38 degrees make the comb, and the middle one is the tallest.
        for (var i = -1; i <= 1; i++)
            head.Turn(i * 33 + 5, 0, 0).At(0, 0.28f, 0).Scale(0.55f, 1.35f - Math.Abs(i) * 0.2f, 0.9f).Paint(Comb)
                .Sphere(0.105f, 8);
        foreach (var side in head.BothSides)
        {
            side.At(0.035f, -0.16f, 0.21f).Scale(0.8f, 1.5f, 0.8f).Paint(Comb).Sphere(0.055f, 6);
            side.Turn(-12, 36, 0).At(0, 0, 0.23f).BeadyEye(0.045f);
        }
    });

    static Mesh WingMesh => field ??= MeshBuilder.Make(m =>
    {
        // Feathers fan out behind the shoulder, which is the origin, so that Flap turns the wing
        // about its root.
        for (var i = 0; i < 3; i++)
            m.Turn(-20 - i * 22, 0, 0).At(0, 0, -0.18f + i * 0.02f).Scale(0.3f, 0.42f, 1 - i * 0.1f).Smooth.Paint(0xF7DDB0)
                .Sphere(0.26f, 8);
    });

    static Mesh LegMesh => field ??= MeshBuilder.Make(m =>
    {
        // Hung at 0.3 above the ground by Model, the leg has its foot at 0.03, which lets toes of
        // radius 0.032 touch the floor.
        var foot = m.At(0, -0.27f, 0).Paint(Horn).Cylinder(0.028f, 0.3f, 5);
        foreach (var angle in (float[])[-38, 0, 38])
            foot.Turn(90, angle, 0).Cylinder(0.032f, 0.18f, 4, 0.015f);
    });

    public static SceneObject Model()
    {
        var root = new SceneObject("Rooster");
        var body = root.AddPart("Body", BodyMesh, new Vector3(0, 0.55f, 0)).SceneObject;
        body.AddPart("Head", HeadMesh, new Vector3(0, 0.22f, 0.17f));
        foreach (var (side, sign) in ((string, int)[])[("Left", -1), ("Right", 1)])
        {
            // Wings and legs are children of the body, so any turn of the body carries them along.
            body.AddPart($"{side}Wing", WingMesh, new Vector3(sign * 0.385f, 0.14f, 0.12f));
            body.AddPart($"{side}Leg", LegMesh, new Vector3(sign * 0.15f, -0.25f, 0));
        }
        root.Add(new Animator(Graph));
        return root;
    }

    /// <summary>
    /// The head looks to one side, then the other, then pecks at 2.2 and 2.5 seconds. The body's
    /// lean from 2.15 to 2.7 spans both pecks, so the two timelines must be shifted together.
    /// </summary>
    static Clip Idle() => new Clip("idle", 3.2f, loops: true)
        .Turn("Body", Vector3.Right, (1.9f, 0), (2.15f, 26), (2.7f, 26), (3, 0))
        .Turn(
            "Head",
            (0.2f, new(0, 0, 0)), (0.35f, new(0, 35, 8)), (0.9f, new(0, 35, 8)), (1.05f, new(0, -30, -8)),
            (1.7f, new(0, -30, -8)),
            (2, new(15, 0, 0)), (2.2f, new(55, 0, 0)), (2.35f, new(25, 0, 0)), (2.5f, new(55, 0, 0)), (2.9f, new(0, 0, 0)));

    /// <summary>
    /// The head darts forward twice per cycle, once for each leg's step.
    /// </summary>
    static Clip Walk() => new Clip("walk", 0.5f, loops: true)
        .Waddle(10).Swing("LeftLeg", Vector3.Right, 38).Swing("RightLeg", Vector3.Right, -38)
        .Move("Head", Vector3.Forward, (0, 0), (0.08f, 0.08f), (0.25f, 0), (0.33f, 0.08f), (0.5f, 0));

    /// <summary>
    /// The keys scale with the length, and the last equals the first, so a loop closes without a
    /// jerk.
    /// </summary>
    static Clip Flap(string name, float seconds, bool loops) => new Clip(name, seconds, loops)
        .Turn("LeftWing", Vector3.Forward, (0, -25), (seconds / 2, -125), (seconds, -25))
        .Turn("RightWing", Vector3.Forward, (0, 25), (seconds / 2, 125), (seconds, 25));

    static Clip Hit() => Flap("hit", 0.35f, loops: false).Flinch();

    static Clip Roll() =>
        Flap("roll", 0.2f, loops: true).Swing("LeftLeg", Vector3.Right, 50).Swing("RightLeg", Vector3.Right, -50);

    /// <summary>
    /// A single key holds the body tipped back, chest up, for the whole clip.
    /// </summary>
    static Clip Drown() => Flap("drown", 0.28f, loops: true).Swing("Head", Vector3.Up, 30).Turn("Body", Vector3.Right, (0, -30));
}
