namespace MyGame;

/// <summary>A pickup of which five make a throw, each ringing higher than the last. It never comes back.</summary>
public sealed class CollectableEnergy : CollectableItem
{
    public override void OnCollected()
    {
        var level = LevelManager.Instance;
        var pitch = 1 + Calc.Clamp01(level.CurrentEnergy / (level.TotalEnergy - 1f));
        AudioManager.PlayAt(collectSound, Transform, pitch: pitch);
        level.CollectEnergy(this);
        SceneObject.Destroy();
    }
}
