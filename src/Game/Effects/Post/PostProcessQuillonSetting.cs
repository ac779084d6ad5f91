namespace MyGame;

/// <summary>
/// The values of the <see cref="PostProcessQuillon"/>: a vignette switch, its amount and softness, and saturation.
/// </summary>
public sealed class PostProcessQuillonSetting : FallbackSettings;
