/*
 * Builds the pig as a tree of named parts and animates it through those names. Model is the way
 * in: it hangs the meshes under a root and adds an Animator that runs on Graph. The clips reach a
 * part by the name Model gave it, so a part has to be renamed in both places. Meshes and graph are
 * made on first use and then shared between pigs, so none of them may be altered for the sake of
 * one pig.
 */
namespace Tumblecat.Content.Models;

/// <summary>
/// A round pig, one unit tall, that stands on its origin and faces +z. Its animator follows "speed" and has a state "hit".
/// </summary>
public static class Pig
{
    static readonly Color Skin = Color.Hex(0xFFB3C4);
    static readonly Color Snout = Color.Hex(0xF78BA7);

    /// <summary>
    /// No edge here leads into "hit"; once it has played, Then returns the pig to idle without a
    /// condition.
    /// </summary>
    static StateGraph Graph => field ??= new StateGraph(Idle(), Walk(), Hit())
        .Go("idle", "walk", 0.15f, When.Above("speed", 0.5f))
        .Go("walk", "idle", 0.15f, When.Below("speed", 0.5f))
        .Then("hit", "idle", 0.15f);

    static Mesh BodyMesh => field ??= MeshBuilder.Make(m =>
    {
        var hide = m.Scale(0.96f, 0.88f, 1.12f);
        hide.Append(new Coat(Skin).Over().Spots(Snout, 44, -6, 10, 7).Spot(Color.Hex(0xD99A94), 125, 35, 20, 24).Build());
        foreach (var side in hide.BothSides)
            side.At(Coat.Place(27, 17)).BeadyEye(0.055f);
    });

    static Mesh SnoutMesh => field ??= MeshBuilder.Make(m =>
    {
        m.Scale(1.25f, 0.95f, 1).Turn(90, 0, 0).Smooth.Paint(Snout)
            .Lathe(12, (0.15f, -0.05f), (0.145f, 0.1f), (0.12f, 0.13f), (0, 0.135f));
        // The nostrils lie at 0.138, just ahead of the snout's end at 0.135, so that they are not
        // buried in it.
        foreach (var side in m.BothSides)
            side.At(0.065f, 0, 0.138f).Scale(0.7f, 1.1f, 1).Turn(90, 0, 0).Paint(0xA8486B).Disc(0.042f, 8);
    });

    static Mesh EarMesh => field ??= MeshBuilder.Make(m => m.Smooth.Paint(Snout).Scale(1, 1, 0.6f)
        .Tube(share => 0.14f * (1.02f - share * share), 6, new(0, -0.08f, 0), new(0, 0.08f, 0.02f), new(0, 0.18f, 0.14f),
            new(0, 0.17f, 0.34f)));

    /// <summary>
    /// The hoof's colour ends at -0.22, where the profile has a ring, so the two numbers move
    /// together. The sole at -0.3 meets the ground because Model hangs the legs at 0.3.
    /// </summary>
    static Mesh LegMesh => field ??= MeshBuilder.Make(m => m.Smooth.Paint(point => point.Y < -0.22f ? Color.Hex(0x9A5F6E) : Skin)
        .Lathe(7, (0, -0.3f), (0.09f, -0.3f), (0.09f, -0.3f), (0.095f, -0.22f), (0.125f, 0.05f)));

    /// <summary>
    /// Eleven points at 55 degrees each wind 550 degrees, about one and a half turns. The first
    /// lies on the origin, so the curl starts at the body.
    /// </summary>
    static Mesh TailMesh => field ??= MeshBuilder.Make(m => m.Smooth.Paint(Snout).Tube(
        0.026f, 4, [.. Enumerable.Range(0, 11)
            .Select(i => new Vector3(Calc.Sin(i * 55) * 0.065f, 0.065f - Calc.Cos(i * 55) * 0.065f, i * -0.02f))]));

    public static SceneObject Model()
    {
        var root = new SceneObject("Pig");
        var body = root.AddPart("Body", BodyMesh, new Vector3(0, 0.56f, 0)).SceneObject;
        body.AddPart("Snout", SnoutMesh, new Vector3(0, -0.04f, 0.51f));
        body.AddPart("Tail", TailMesh, new Vector3(0, 0.08f, -0.53f));
        foreach (var (side, sign) in ((string, int)[])[("Left", -1), ("Right", 1)])
        {
            body.AddPart($"{side}Ear", EarMesh,
                new Pose(new Vector3(sign * 0.26f, 0.33f, 0.2f), Quaternion.FromEuler(8, sign * 15, sign * -30)));
            // Legs hang from the root and not from the body, so the body's sway in idle leaves
            // them standing.
            root.AddPart($"{side}Foreleg", LegMesh, new Vector3(sign * 0.22f, 0.3f, 0.24f));
            root.AddPart($"{side}HindLeg", LegMesh, new Vector3(sign * 0.22f, 0.3f, -0.24f));
        }
        root.Add(new Animator(Graph));
        return root;
    }

    static Clip Idle() => new Clip("idle", 2.4f, loops: true)
        .Swing("Body", Vector3.Right, 3).Swing("Tail", Vector3.Forward, 40)
        .Scale("Snout", (1, 1), (1.1f, 1.15f), (1.2f, 1), (1.3f, 1.15f), (1.45f, 1));

    /// <summary>
    /// Diagonal pairs of legs swing together, and the two pairs oppose each other.
    /// </summary>
    static Clip Walk() => new Clip("walk", 0.55f, loops: true)
        .Waddle(7).Swing("Tail", Vector3.Forward, 40).Swing("LeftEar", Vector3.Right, 14).Swing("RightEar", Vector3.Right, -14)
        .Swing("LeftForeleg", Vector3.Right, 30).Swing("RightHindLeg", Vector3.Right, 30)
        .Swing("RightForeleg", Vector3.Right, -30).Swing("LeftHindLeg", Vector3.Right, -30);

    static Clip Hit() => new Clip("hit", 0.6f).Flinch()
        .Turn("LeftEar", Vector3.Right, (0, 0), (0.1f, -50), (0.6f, 0))
        .Turn("RightEar", Vector3.Right, (0, 0), (0.1f, -50), (0.6f, 0));
}
