/*
 * Sets a graphic's opacity, clamped to 0..1: 1.5 becomes 1.
 */
namespace GameFramework.Common;

public static partial class CommonUtil
{
    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Alpha = Calc.Clamp01(alpha);
}
