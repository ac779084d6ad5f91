/*
 * Wraps properties of interface components as tweens by handing `Tween.To` the component as owner,
 * a delegate that reads the property and one that writes it, so every change goes through the
 * property's own setter.
 */
namespace Tumblecat.Engine.Ui;

/// <summary>The usual tweens of the interface. Each belongs to the component that it changes.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    extension(UiRect rect)
    {
        public ValueTween<Vector2> TweenPosition(Vector2 to, float seconds) =>
            Tween.To(rect, () => rect.Position, position => rect.Position = position, to, seconds);

        // Each write takes X from the position as it is then, so a change made to X while this
        // runs is kept.
        public ValueTween<float> TweenY(float to, float seconds) =>
            Tween.To(rect, () => rect.Position.Y, y => rect.Position = rect.Position with { Y = y }, to, seconds);

        public ValueTween<Vector2> TweenAnchorMin(Vector2 to, float seconds) =>
            Tween.To(rect, () => rect.AnchorMin, anchor => rect.AnchorMin = anchor, to, seconds);

        // Setting an anchor only stores it, whereas setting `Position` also calls `Place`. With
        // `Size` unchanged, moving X from 0.5 to 1 in a parent 400 wide widens the rectangle by
        // 200.
        public ValueTween<Vector2> TweenAnchorMax(Vector2 to, float seconds) =>
            Tween.To(rect, () => rect.AnchorMax, anchor => rect.AnchorMax = anchor, to, seconds);
    }
}
