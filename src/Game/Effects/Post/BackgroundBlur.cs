namespace MyGame;

/// <summary>Sends the main camera's picture to a texture, and back to the screen.</summary>
public sealed class BackgroundBlur : Component
{
    public RenderTexture renderTexture = null!;

    Camera? MainCamera => field ??= Camera.Main;

    public void BlurBackground() => MainCamera?.Target = renderTexture;

    public void UnBlurBackground() => MainCamera?.Target = null;
}
