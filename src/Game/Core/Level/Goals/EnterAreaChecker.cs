namespace MyGame;

/// <summary>A goal that is met when the ball enters its trigger.</summary>
public sealed class EnterAreaChecker : ConditionChecker
{
    public bool InArea { get; private set; }

    public override int TotalProgress => 1;

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsConditionAchieved || this.IsPreviewCopy || !other.IsPlayer)
            return;
        GameLog.Log($"Enter area {SceneObject.Name}");
        InArea = true;
        IsConditionAchieved = true;
    }
}
