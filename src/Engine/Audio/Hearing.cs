namespace Tumblecat.Engine.Audio;

/// <summary>How loud a voice is in each ear.</summary>
internal static class Hearing
{
    /// <summary>Within this distance a sound is at its full loudness, and moves to the middle.</summary>
    const float Nearby = 2;

    /// <summary>The share of the far ear's loudness that a sound straight to one side loses.</summary>
    const float Shadow = 0.65f;

    public static Vector2 Gains(Voice voice)
    {
        var level = voice.Level;
        if (voice.Anchor is null || AudioManager.Listener is not { Transform: var ears })
            return new Vector2(level);

        var offset = voice.Position - ears.Position;
        var distance = offset.Length();
        if (!float.IsFinite(distance))
            return Vector2.Zero;
        var closeness = 1 - Calc.InverseLerp(Nearby, voice.Group.Reach, distance);
        // Left and right are those of the picture, for a listener may ride on something that rolls.
        var side = Vector3.Dot(offset, (Camera.Main?.Transform ?? ears).Right) / (distance + Nearby);
        return level * closeness * closeness * new Vector2(1 - Shadow * MathF.Max(side, 0), 1 + Shadow * MathF.Min(side, 0));
    }
}
