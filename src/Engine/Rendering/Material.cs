namespace Tumblecat.Engine.Rendering;

/// <summary>The look of a surface. Materials are shared: change one through <see cref="Renderer.OwnMaterial"/>.</summary>
public sealed class Material : IAsset
{
    /// <summary>What the shaders call <see cref="CutoffHeight"/>.</summary>
    public const string CutoffName = "_CutoffHeight";

    /// <summary>Toon-lit, in the mesh's own colours.</summary>
    public static Material Plain { get; } = new();

    public string Name { get; init; } = "";
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Stands in for <see cref="Color"/> where no light falls.</summary>
    public Color? ShadeColor { get; set; }

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How far the pattern of a dotted line has slid, in repeats of that pattern.</summary>
    public Vector2 Offset { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Below 1, the surface leaves out a fine pattern of its pixels, so that it can be seen through unsorted.</summary>
    public float DitherOpacity { get; set; } = 1;

    /// <summary>What lies higher than this in the mesh's own space has melted away, along a ragged, glowing edge.</summary>
    public float? CutoffHeight { get; set; }

    public DistanceDither? DistanceDither { get; set; }

    /// <summary>The share of its pixels that the two dithers leave the surface.</summary>
    public float Coverage => DitherOpacity * (DistanceDither?.Coverage ?? 1);

    public Material Clone() => (Material)MemberwiseClone();
}
