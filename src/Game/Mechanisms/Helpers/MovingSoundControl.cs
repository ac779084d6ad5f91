/*
 * Checks the body's speed in each frame, starting a voice that follows the object above the
 * threshold and fading it out below. _soundResult holds the voice in play, and null lets the next
 * movement start one.
 */
namespace MyGame;

/// <summary>Plays a looping sound for as long as the loose body on its object moves.</summary>
public sealed class MovingSoundControl : Component, INonPhysicsSceneComponent
{
    /// <summary>
    /// Compared with a squared length, so the real threshold is about 0.32.
    /// </summary>
    const float AudibleSpeedSquared = 0.1f;
    const float FadeSeconds = 0.5f;

    public string movingSound = "";

    DynamicObject _dynamicObject = null!;
    Voice? _soundResult;

    protected override void OnCreate() => _dynamicObject = Get<DynamicObject>();

    protected override void OnFrame()
    {
        var speedSquared = _dynamicObject.Velocity.LengthSquared();
        if (speedSquared > AudibleSpeedSquared)
        {
            _soundResult ??= AudioManager.PlayFollowing(movingSound, Transform);
        }
        else if (speedSquared < AudibleSpeedSquared)
        {
            _soundResult?.FadeOut(FadeSeconds);
            _soundResult = null;
        }
    }

    protected override void OnDisable() => _soundResult?.Stop();
}
