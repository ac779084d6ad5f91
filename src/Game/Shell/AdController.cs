namespace MyGame;

/// <summary>The place in a scene for an advert network's set-up. The desktop has no such network.</summary>
public sealed class AdController : KinoSingleton<AdController>;
