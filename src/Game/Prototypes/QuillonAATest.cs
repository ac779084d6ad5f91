namespace Test;

/// <summary>M turns on the vignette of the fallback effect.</summary>
public sealed class QuillonAATest : Component
{
    const float VignetteAmount = 0.4f;

    public PostProcessQuillonSetting setting = null!;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.M))
            (setting.Vignette, setting.VignetteAmount) = (true, VignetteAmount);
    }
}
