/*
 * Runs alpha tweens on canvas groups and labels, and a colour tween on the mesh's own material.
 * Appear and Vanish both go through Fade, which ends the element's running tweens before it starts
 * another, so the latest call wins. Vanish and the mesh fade switch the object off when they
 * finish.
 */
namespace MyGame;

/// <summary>Fades groups, texts and its own mesh in and out. A missing element is left alone.</summary>
public sealed class FadeControl : Component
{
    public float fadeInDuration = 1;
    public float fadeOutDuration = 1;
    public float stayDuration = 2;

    public void FadeIn(CanvasGroup? canvasGroup) => Appear(canvasGroup);

    public void FadeIn(Label? text) => Appear(text);

    public void FadeOut() => FadeOut(Find<CanvasGroup>());

    public void FadeOut(CanvasGroup? canvasGroup) => Vanish(canvasGroup);

    public void FadeOut(Label? text) => Vanish(text);

    /// <summary>
    /// With the default times the element takes 1 second to appear, stays for 2 and fades for 1, so
    /// it is off after 4. Vanish must wait for the first tween to end, since Fade would kill it.
    /// </summary>
    public void FadeInFadeOut(CanvasGroup? canvasGroup) => Appear(canvasGroup)?.Then(() => Vanish(canvasGroup, stayDuration));

    public void FadeInFadeOut(Label? text) => Appear(text)?.Then(() => Vanish(text, stayDuration));

    public void FadeOutMeshRenderer()
    {
        if (Find<MeshRenderer>() is not { OwnMaterial: var material } mesh)
            return;
        mesh.KillTweens();
        // An opaque surface is drawn whole whatever its alpha, and would only vanish at the end.
        if (material.Blending == Blending.Opaque)
            material.Blending = Blending.Translucent;
        Tween.To(mesh, () => material.Color, color => material.Color = color, material.Color.WithAlpha(0), fadeOutDuration)
            .Then(() => SceneObject.SetActive(false));
    }

    static ValueTween<float>? Fade(Widget? element, float alpha, float seconds)
    {
        if (!element.IsAlive())
            return null;
        element.KillTweens();
        // Needed for fading in, as an earlier Vanish has left the object switched off.
        element.SceneObject.SetActive(true);
        // A widget that is not a CanvasGroup must be a Graphic, or the cast throws.
        return element is CanvasGroup group ? group.TweenAlpha(alpha, seconds) : ((Graphic)element).TweenAlpha(alpha, seconds);
    }

    Tween? Appear(Widget? element) => Fade(element, 1, fadeInDuration)?.From(0);

    void Vanish(Widget? element, float delay = 0) =>
        Fade(element, 0, fadeOutDuration)?.Delayed(delay).Then(() => element!.SceneObject.SetActive(false));
}
