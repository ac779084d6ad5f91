/*
 * Builds the two state graphs that Cat.Model gives to every cat's animator, one for moods and one
 * for blinking. Clips drive parts by name, so the names here must match those Cat.Model gives its
 * parts. Roll and cheer switch off "Eyes" as a whole while the blink scales the two eyes below it,
 * so both graphs can run without driving the same thing.
 */
namespace Tumblecat.Content.Models;

/// <summary>How every cat moves.</summary>
internal static class CatClips
{
    public static StateGraph Moods { get; } = new StateGraph(Idle(), Roll(), Stand(), Move(), Cheer())
        .Go("roll", "stand", 0.1f, "stand")
        .Then("stand", "idle", 0.15f);

    public static StateGraph Blinking { get; } = new(Blink(Blink(new Clip("blink", 6.7f, loops: true), "LeftEye"), "RightEye"));

    /// <summary>
    /// Each curve ends on the value it began with, so the loop closes without a jump.
    /// </summary>
    static Clip Idle() => new Clip("idle", 4.8f, loops: true)
        .Stretch("Body", [.. Enumerable.Range(0, 5).Select(i => new Keyframe<Vector3>(i * 1.2f, Squashed(i % 2 * 0.025f)))])
        .Turn("Body", (0, new(0, 0, 0)), (1.2f, new(-4, 9, 3)), (2.2f, new(-4, 9, 3)), (3.4f, new(-2, -8, -3)),
            (4.8f, new(0, 0, 0)))
        .Turn("Tail", Vector3.Forward, (0, -22), (1.2f, 22), (2.4f, -22), (3.6f, 22), (4.8f, -22))
        .Turn("LeftEar", Vector3.Right, (1.5f, 0), (1.6f, 20), (1.7f, -4), (1.8f, 16), (1.95f, 0))
        .Turn("RightEar", Vector3.Right, (3.9f, 0), (4, 20), (4.2f, 0));

    /// <summary>Tucked in, so that nothing sticks into the ground.</summary>
    static Clip Roll() => new Clip("roll", 1, loops: true)
        .Scale("LeftEar", (0, 0.7f)).Scale("RightEar", (0, 0.7f)).Scale("Tail", (0, 0.55f))
        .Drive("Eyes", Channel.Active, (0, false)).Show("Laugh");

    static Clip Stand() => new Clip("stand", 0.45f)
        .Stretch("Body", (0, Vector3.One), (0.12f, Squashed(0.12f)), (0.28f, Squashed(-0.07f)), (0.45f, Vector3.One))
        .Turn("Body", Vector3.Forward, (0, 0), (0.12f, 7), (0.28f, -5), (0.45f, 0));

    static Clip Move() => Hop(new Clip("move", 0.42f, loops: true), 0.16f)
        .Turn("Tail", Vector3.Forward, (0, -18), (0.21f, 18), (0.42f, -18))
        .Move("LeftPaw", Vector3.Up, (0, 0), (0.1f, 0.08f), (0.21f, 0))
        .Move("RightPaw", Vector3.Up, (0.21f, 0), (0.31f, 0.08f), (0.42f, 0));

    static Clip Cheer() => Hop(new Clip("cheer", 0.8f, loops: true), 0.4f)
        .Turn("Body", Vector3.Forward, (0, -9), (0.4f, 9), (0.8f, -9))
        .Turn("Tail", Vector3.Forward, (0, -35), (0.2f, 35), (0.4f, -35), (0.6f, 35), (0.8f, -35))
        .Move("LeftPaw", (0, new(-0.2f, 0.16f, 0)), (0.4f, new(-0.34f, 0.4f, -0.18f)), (0.8f, new(-0.2f, 0.16f, 0)))
        .Move("RightPaw", (0, new(0.2f, 0.16f, 0)), (0.4f, new(0.34f, 0.4f, -0.18f)), (0.8f, new(0.2f, 0.16f, 0)))
        .Drive("Eyes", Channel.Active, (0, false)).Show("Laugh");

    /// <summary>
    /// Keys are shares of the clip's length, so move, at 0.42, peaks at 0.21. Landing squashes a
    /// ball of radius 0.5 to 0.9 of its height, which lifts its underside by 0.05; the drop of 0.04
    /// brings it back near the ground.
    /// </summary>
    static Clip Hop(Clip clip, float height) => clip
        .Move("Body", Vector3.Up, (0, -0.04f), (clip.Length / 2, height, Ease.OutQuad), (clip.Length, -0.04f, Ease.InQuad))
        .Stretch("Body", (0, Squashed(0.1f)), (clip.Length * 0.25f, Squashed(-0.07f)), (clip.Length * 0.8f, Vector3.One),
            (clip.Length, Squashed(0.1f)));

    static Clip Blink(Clip clip, string eye)
    {
        var (open, shut) = (Vector3.One, new Vector3(1.1f, 0.08f, 1));
        // The open key at 5.6 holds the eye open after 2.4; without it the lid would sink slowly
        // towards 5.68.
        return clip.Stretch(eye, (2.2f, open), (2.28f, shut), (2.4f, open), (5.6f, open), (5.68f, shut), (5.8f, open),
            (5.88f, shut), (6, open));
    }

    /// <summary>
    /// Width and depth each gain half of what height loses, so the volume hardly changes: 0.1 gives
    /// (1.05, 0.9, 1.05). A negative share stretches.
    /// </summary>
    static Vector3 Squashed(float share) => new(1 + share / 2, 1 - share, 1 + share / 2);
}
