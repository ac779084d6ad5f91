namespace Tumblecat.Engine.Rendering;

/// <summary>The sky behind a scene, the tint of its shade and the haze that fades the distance into the sky.</summary>
public sealed record Atmosphere : IAsset
{
    public Color SkyTop { get; init; } = Color.Hex(0x62B0F5);
    public Color SkyMiddle { get; init; } = Color.Hex(0xC9E4FF);
    public Color SkyBottom { get; init; } = Color.Hex(0xFFDDE6);

    /// <summary>Multiplies unlit surfaces that face down.</summary>
    public Color ShadeBelow { get; init; } = new(0.56f, 0.50f, 0.70f);

    /// <summary>Multiplies unlit surfaces that face up.</summary>
    public Color ShadeAbove { get; init; } = new(0.68f, 0.72f, 0.92f);

    public float HazeStart { get; init; } = 40;
    public float HazeEnd { get; init; } = 220;

    /// <summary>How brightly stars show, from 0 to 1.</summary>
    public float Stars { get; init; }
}
