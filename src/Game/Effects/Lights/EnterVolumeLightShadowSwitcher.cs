namespace MyGame;

/// <summary>Hands the shadows to its light when the ball enters the trigger on its object.</summary>
public sealed class EnterVolumeLightShadowSwitcher : LightShadowSwitcher, INonPhysicsSceneComponent
{
    public Light volumeLight = null!, otherLight = null!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer)
            Run(LightShadowSwitchProcess(volumeLight, otherLight));
    }
}
