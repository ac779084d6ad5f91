namespace MyGame;

/// <summary>A goal that is met by hitting all of its targets, or a number of them. Rollbacks take no hit back.</summary>
public class HitTargetChecker : ConditionChecker
{
    public HitableTarget?[] hitTargets = [];
    public HitableMoveableObject?[] hitMoveableTargets = [];
    public bool hitAll = true;

    /// <summary>How many hits it takes unless <see cref="hitAll"/> is set.</summary>
    public int conditionCount;

    readonly List<IHitableTarget> _hitList = [];

    public override int TotalProgress => hitTargets.Length > 0 ? hitTargets.Length : hitMoveableTargets.Length;

    protected override void OnCreate()
    {
        if (this.IsPreviewCopy)
            return;
        Watch(hitTargets);
        Watch(hitMoveableTargets);
    }

    void Watch(IReadOnlyList<IHitableTarget?> targets)
    {
        foreach (var target in targets)
            target?.OnHit += hit => OnTargetHit(hit, targets.Count);
    }

    void OnTargetHit(IHitableTarget target, int targetsOfItsKind)
    {
        if (!_hitList.Contains(target))
            _hitList.Add(target);
        IsConditionAchieved = hitAll
            ? _hitList.Count == targetsOfItsKind
            : conditionCount > 0 && _hitList.Count >= conditionCount;
        CurrentProgress = _hitList.Count;
    }
}
