namespace Tumblecat.Engine.Ui;

/// <summary>Lets layout be written once for both directions.</summary>
internal static class Axes
{
    public static float On(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
