namespace MyGame;

/// <summary>The elastic limits of a camera that the player pans and zooms over a flat map.</summary>
public static class Restraint
{
    const float SlowestZoom = 0.01f;

    extension(TouchParameter touch)
    {
        /// <summary>One frame's pull back towards the last place that was allowed: the farther off, the harder.</summary>
        public Vector3 PulledBack(Vector3 position, Vector3 allowed) =>
            Pull(position, allowed, Vector3.Distance(position, allowed) * touch.restrictDamping);

        /// <summary>One frame's pull of a camera's offset back into its range, and the fading of the zoom's momentum.</summary>
        /// <param name="outward">The direction in which the limits lie.</param>
        public Vector3 InZoomRange(Vector3 offset, Vector3 outward, float nearest, float farthest, ref float zoomSpeed)
        {
            var distance = offset.Length();
            var allowed = Math.Clamp(distance, nearest, farthest);
            zoomSpeed = Calc.Lerp(zoomSpeed, 0, touch.orbitInertia * Clock.Delta);
            if (allowed == distance)
                return offset;

            // The pull fades too fast ever to arrive, so a zoom that leads back into the range has to be let through.
            var leadsBack = distance > allowed ? zoomSpeed > 0 : zoomSpeed < 0;
            if (!leadsBack)
                zoomSpeed = 0;
            var goal = outward * allowed;
            return Pull(offset, goal, Vector3.DistanceSquared(offset, goal) * touch.restrictDamping);
        }
    }

    /// <summary>How far a zoom brings the camera in this frame. One that has all but died away ends.</summary>
    public static float ZoomStep(ref float zoomSpeed)
    {
        if (MathF.Abs(zoomSpeed) <= SlowestZoom)
            zoomSpeed = 0;
        return zoomSpeed * Clock.Delta;
    }

    /// <param name="rate">The share of the way that a second would cover.</param>
    public static Vector3 Pull(Vector3 from, Vector3 to, float rate) => Vector3.Lerp(from, to, Calc.Clamp01(rate * Clock.Delta));
}
