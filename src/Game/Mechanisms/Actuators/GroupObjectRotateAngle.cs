namespace MyGame;

/// <summary>Stands groups of objects along one up direction at first, and swings them to another on demand.</summary>
public sealed class GroupObjectRotateAngle : Component, IRevertableBehaviour<RevertPosRotListState>, INonPhysicsSceneComponent
{
    public GroupObject[] groupObjects = [];
    public float restoreDuration = 1;

    public void RestoreAngle()
    {
        this.RecordForRollback();
        foreach (var group in groupObjects)
        {
            foreach (var member in group.Members)
                member.TweenRotation(StoodAlong(member, group.upRotateTrans), restoreDuration).Delayed(group.delay)
                    .InPhysicsSteps();
        }
    }

    public RevertPosRotListState GetRecordState() =>
        new() { rotation = [.. Entries().Select(entry => entry.Transform.LocalRotation)] };

    public void RestoreState(RevertPosRotListState state)
    {
        foreach (var ((transform, isMember), rotation) in Entries().Zip(state.rotation))
        {
            if (!isMember)
                continue;
            transform.KillTweens();
            transform.LocalRotation = rotation;
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var group in groupObjects)
        {
            foreach (var member in group.Members)
                member.Rotation = StoodAlong(member, group.upInitTrans);
        }
    }

    static Quaternion StoodAlong(Transform member, Transform reference) =>
        Quaternion.FromTo(member.Up, reference.Up) * member.Rotation;

    IEnumerable<(Transform Transform, bool IsMember)> Entries() => groupObjects.SelectMany(group => group.Entries);

    /// <summary>The children of one parent and some others, with the two transforms whose up directions they take.</summary>
    public sealed class GroupObject
    {
        public Transform upInitTrans = null!, upRotateTrans = null!, groupParent = null!;
        public Transform[]? extraTrans;
        public float delay;

        /// <summary>In the order of a record, which also holds the two references when they are among the children.</summary>
        internal IEnumerable<(Transform Transform, bool IsMember)> Entries => groupParent.Children
            .Select(child => (child, child != upInitTrans && child != upRotateTrans))
            .Concat((extraTrans ?? []).Select(extra => (extra, true)));

        internal IEnumerable<Transform> Members => Entries.Where(entry => entry.IsMember).Select(entry => entry.Transform);
    }
}
