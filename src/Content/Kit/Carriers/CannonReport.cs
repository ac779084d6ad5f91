/*
 * Takes a body's entry into the mount's trigger sphere as the loading of the cannon and its exit
 * as the shot, and answers each with effects only.
 */
using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The clunk of a cannon being loaded, and its bang, smoke and recoil.</summary>
internal sealed class CannonReport : Component, INonPhysicsSceneComponent
{
    public ClipPlayer recoil = null!;
    public Transform muzzle = null!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Physics.IsRefreshingOverlaps && other.Find<DynamicObject>() is not null)
            AudioManager.PlayAt(Sfx.CannonLoad, Transform);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // A body that leaves while not running, or during an overlap refresh, counts as no shot.
        if (Physics.IsRefreshingOverlaps || other.Find<DynamicObject>() is not { IsRunning: true })
            return;
        AudioManager.PlayAt(Sfx.CannonFire, Transform);
        // One unit ahead of the muzzle along the barrel's aim, but turned like the mount.
        Pool.Named(ConstDefine.ParticlePool).Spawn(Particles.Puff, muzzle.Position + muzzle.Forward, Transform.Rotation);
        recoil.Play(LauncherModels.Recoil.Name);
    }
}
