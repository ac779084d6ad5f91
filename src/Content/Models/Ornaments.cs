namespace Tumblecat.Content.Models;

/// <summary>Small emblems that many models wear.</summary>
public static class Ornaments
{
    extension(MeshBuilder m)
    {
        /// <summary>A star in the xy plane that rises to a point in the middle of both its faces.</summary>
        public MeshBuilder PuffedStar(float radius, float bulge, int points = 5) =>
            m.Puffed(bulge, Outline.Star(radius, radius * 0.5f, points));

        /// <summary>A clockwise outline round the origin of the xy plane, drawn out to a point on both sides.</summary>
        public MeshBuilder Puffed(float bulge, Vector2[] outline) => m.Sheet(
            outline.Length,
            2,
            (corner, row) => row == 1 ? new Vector3(outline[corner % outline.Length], 0) : Vector3.Forward * bulge * (row - 1));

        /// <summary>A paw print one unit across in the xy plane, facing -z.</summary>
        public MeshBuilder Paw()
        {
            m.At(0, -0.2f, 0).Scale(1.2f, 1, 1).Plate(Outline.Circle(0.25f, 8));
            foreach (var angle in (float[])[-57, -20, 20, 57])
                m.At(0, -0.16f, 0).Turn(0, 0, angle).At(0, 0.47f, 0).Scale(1, 1.25f, 1).Plate(Outline.Circle(0.115f, 6));
            return m;
        }
    }
}
