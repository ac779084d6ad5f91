namespace Tumblecat.Engine.Tweening;

/// <summary>The tweens that transforms and cameras own.</summary>
public static class Tweens
{
    /// <inheritdoc cref="Tween.KillAll"/>
    public static void KillTweens(this IDestroyable owner) => Tween.KillAll(owner);

    public static ValueTween<float> TweenFieldOfView(this Camera camera, float to, float seconds) =>
        Tween.To(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, to, seconds);

    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, to, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds);

        public ValueTween<float> TweenLocalX(float to, float seconds) => TweenLocalAxis(transform, 0, to, seconds);

        public ValueTween<float> TweenLocalY(float to, float seconds) => TweenLocalAxis(transform, 1, to, seconds);

        public ValueTween<float> TweenLocalZ(float to, float seconds) => TweenLocalAxis(transform, 2, to, seconds);

        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            Tween.To(transform, () => transform.Rotation, value => transform.Rotation = value, to, seconds);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.To(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds);

        /// <summary>Turns about one of the object's own axes by any angle, full turns included.</summary>
        public Tween TweenSpin(Vector3 localAxis, float degrees, float seconds) => new ValueTween<Quaternion>(
            transform, () => transform.LocalRotation, value => transform.LocalRotation = value, default, seconds,
            (start, _, t) => start * Quaternion.About(localAxis, degrees * t));

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Swells from nothing to the scale that it has.</summary>
        public Tween PopIn(float seconds) => transform.TweenScale(transform.LocalScale, seconds).From(Vector3.Zero);

        public ValueTween<float> TweenScaleY(float to, float seconds) => Tween.To(
            transform, () => transform.LocalScale.Y,
            y => transform.LocalScale = transform.LocalScale with { Y = y }, to, seconds);

        /// <summary>Hops to a local position in an arc that rises this high above the straight way.</summary>
        public Tween TweenLocalJump(Vector3 to, float height, float seconds) => new ValueTween<Vector3>(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds,
            (start, end, t) => Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * t * (1 - t))).Eased(Ease.Linear);

        /// <summary>Travels from where the object stands through points of the world, without turning it.</summary>
        /// <param name="resolution">The straight pieces that stand for one curved segment.</param>
        public Tween TweenPath(
            IEnumerable<Vector3> points, float seconds,
            PathShape shape = PathShape.Linear, PathFreedom freedom = PathFreedom.Full3D, int resolution = 10) =>
            new PathTween(transform, [.. points], seconds, shape, freedom, resolution);
    }

    static ValueTween<float> TweenLocalAxis(Transform transform, int axis, float to, float seconds) => Tween.To(
        transform, () => transform.LocalPosition[axis],
        value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value), to, seconds);
}
