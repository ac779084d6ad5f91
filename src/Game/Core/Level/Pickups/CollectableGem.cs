/*
 * Credits its rollbacks to the level before the base pickup records and hides it.
 */
namespace MyGame;

/// <summary>A pickup that gives rollbacks.</summary>
public sealed class CollectableGem : CollectableItem
{
    public int rollbackReward = 1;

    public override void OnCollected()
    {
        LevelManager.Instance.CollectRollbackItem(rollbackReward);
        base.OnCollected();
    }
}
