namespace MyGame;

/// <summary>Makes the mesh on its object flash with light when it is told to.</summary>
public sealed class EmissionBlink : Component
{
    public Color blinkColor;

    /// <summary>Seconds from dark to bright, and as many back.</summary>
    public float duration = 0.3f;

    public int loops = 2;

    /// <summary>Which of the object's renderers flashes; below 0, the first.</summary>
    public int materialIndex = -1;

    Material? _material;

    public void Blink()
    {
        if (_material is not { } material)
            return;
        Tween.KillAll(material);
        material.Emission = Color.Black;
        Tween.To(this, () => material.Emission, glow => material.Emission = glow, blinkColor, duration)
            .Looped(loops, backAndForth: true).KnownBy(material);
    }

    protected override void OnCreate() =>
        _material = SceneObject.FindAll<Renderer>().ElementAtOrDefault(Math.Max(materialIndex, 0))?.OwnMaterial;
}
