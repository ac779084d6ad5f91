namespace MyGame;

/// <summary>Hands the casting of shadows from one of two lights to the other without a jump.</summary>
public abstract class LightShadowSwitcher : Component
{
    public float mainLightIntensity = 1.3f;
    public float secondLightIntensity = 1.2f;
    public float shadowStrength = 0.914f;
    public float shadowFadeOutDuration = 0.5f;
    public float shadowFadeInDuration = 1;
    public float lightFadeDuration = 0.5f;

    protected bool _switching;

    /// <param name="mainLight">The light that takes the shadows.</param>
    public IEnumerable<Wait> LightShadowSwitchProcess(Light mainLight, Light secondLight)
    {
        _switching = true;
        FadeShadow(secondLight, 0, shadowFadeOutDuration);
        yield return Wait.Seconds(shadowFadeOutDuration);

        secondLight.CastsShadows = false;
        FadeIntensity(secondLight, secondLightIntensity);
        FadeIntensity(mainLight, mainLightIntensity);
        yield return Wait.NextFrame;

        mainLight.CastsShadows = true;
        FadeShadow(mainLight, shadowStrength, shadowFadeInDuration);
        yield return Wait.Seconds(shadowFadeInDuration);
        _switching = false;
    }

    /// <summary>Gives one light the shadows at once, or switches itself off unless both are there to shine.</summary>
    protected void StartWith(Light mainLight, Light secondLight)
    {
        Enabled = mainLight.SceneObject.IsActive && secondLight.SceneObject.IsActive;
        if (!Enabled)
            return;
        (mainLight.Intensity, mainLight.CastsShadows, mainLight.ShadowStrength) = (mainLightIntensity, true, shadowStrength);
        (secondLight.Intensity, secondLight.CastsShadows, secondLight.ShadowStrength) = (secondLightIntensity, false, 0);
    }

    /// <summary>Starts a handover if the light that has the shadows shines from below, and says whether it did.</summary>
    protected bool HandOverIfBelow(Vector3 up, Light holder, Light other)
    {
        if (_switching || Vector3.Dot(up, holder.Transform.Forward) <= 0)
            return false;
        Run(LightShadowSwitchProcess(other, holder));
        return true;
    }

    static void FadeShadow(Light light, float to, float seconds) =>
        Tween.To(light, () => light.ShadowStrength, strength => light.ShadowStrength = strength, to, seconds);

    void FadeIntensity(Light light, float to) =>
        Tween.To(light, () => light.Intensity, intensity => light.Intensity = intensity, to, lightFadeDuration);
}
