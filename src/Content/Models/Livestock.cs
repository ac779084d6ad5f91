namespace Tumblecat.Content.Models;

/// <summary>What roosters and pigs have in common. Both have a part called "Body".</summary>
internal static class Livestock
{
    /// <summary>A glossy eye that looks along +z.</summary>
    public static void BeadyEye(this MeshBuilder m, float radius)
    {
        m.Scale(1, 1.2f, 0.5f).Glowing.Paint(Palette.Ink).Sphere(radius, 8);
        m.Scale(radius).At(0.2f, 0.4f, 0.52f).Turn(90, 0, 0).Glowing.Paint(Color.White).Disc(0.35f, 6);
    }

    extension(Clip clip)
    {
        /// <summary>Once to each side in the course of the clip.</summary>
        public Clip Swing(string part, Vector3 axis, float degrees) =>
            clip.Turn(part, axis, (0, degrees), (clip.Length / 2, -degrees), (clip.Length, degrees));

        /// <summary>Two steps, rocking from foot to foot.</summary>
        public Clip Waddle(float degrees) => clip.Swing("Body", Vector3.Forward, degrees).Move(
            "Body", Vector3.Up, (0, 0), (clip.Length * 0.25f, 0.05f), (clip.Length * 0.5f, 0), (clip.Length * 0.75f, 0.05f),
            (clip.Length, 0));

        public Clip Flinch() => clip.Stretch(
            "Body", (0, Vector3.One), (clip.Length * 0.15f, new(1.25f, 0.72f, 1.15f)),
            (clip.Length * 0.5f, new(0.88f, 1.2f, 0.9f)), (clip.Length, Vector3.One));
    }
}
