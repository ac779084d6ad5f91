namespace MyGame;

/// <summary>Notes the ball's first entry into an area of a level that has a tutorial.</summary>
public sealed class GuideViewTrigger : Component, INonPhysicsSceneComponent
{
    public GuideControl_1? guideControl;

    bool _guided;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!_guided && other.IsPlayer && LevelManager.Instance.guideControl is not null)
            (_guided, Enabled) = (true, false);
    }
}
