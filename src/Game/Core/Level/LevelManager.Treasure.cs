/*
 * Runs the treasure hunt. HideTreasures spawns a treasure at each place and lists it as still to
 * be found; collecting moves it to the collected list, a revert moves it back, and the level is
 * won once the collected ones match the number of places. While the hunt is on, each frame
 * measures the ball against the uncollected treasures to reveal or hide them and to feed the HUD.
 * The arrow needs a target chosen by TraceTreasure.
 */
namespace MyGame;

public sealed partial class LevelManager
{
    /// <summary>Within this distance a treasure in plain view moves the HUD's meter.</summary>
    const float TreasureSenseRange = 5;

    const float TreasureRevealRange = 1.5f;
    const float TreasureGizmoRadius = 0.25f;

    /// <summary>Where the ball starts a treasure hunt, if not at the usual place.</summary>
    public Transform? treasureBirthPoint;

    public TreasureArrow treasureArrowPrefab = null!;
    public HiddenTreasure treasurePrefab = null!;

    /// <summary>One treasure is hidden at each.</summary>
    public Transform[] treasurePos = [];

    public SceneObject[] treasureDeactiveObjects = [], treasureActiveObjects = [];
    public WiredEvent treasureStartEvents = new(), treasureEventsAfterSimulationSetup = new();

    readonly List<HiddenTreasure> _treasureList = [], _collectedTreasureList = [];
    /// <summary>
    /// Null until a hint is taken, and again once that treasure is collected; a revert does not
    /// bring the target back.
    /// </summary>
    HiddenTreasure? _currentTreasure;
    TreasureArrow _treasureArrow = null!;

    public bool CurTreasureMode => CurPlayMode == EPlayMode.TreasureHunt;

    public int TreasureCount => treasurePos.Length;

    /// <summary>A hint is worth paying for only while this holds.</summary>
    public bool HasTreasureToFind => _treasureList.Count > 0;

    /// <summary>The hint: from now on the arrow points at one of the treasures still to be found, if there is any.</summary>
    public void TraceTreasure()
    {
        if (!HasTreasureToFind)
            return;
        _currentTreasure = Dice.Play.Pick(_treasureList);
        PointAtCurrentTreasure();
    }

    /// <summary>
    /// The caller has to place the treasure and add it to the list of those to be found.
    /// </summary>
    public HiddenTreasure GenerateTreasure()
    {
        var treasure = treasurePrefab.SceneObject.Spawn().Get<HiddenTreasure>();
        treasure.TreasureSetup(playerBall.Transform);
        (treasure.OnCollect, treasure.OnRevert) = (OnCollectTreasure, OnRevertTreasure);
        return treasure;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        foreach (var place in treasurePos)
            Gizmos.Sphere(place.Position, TreasureGizmoRadius);
    }

    void ArrangeTreasureObjects()
    {
        if (!CurTreasureMode)
            return;
        SetActive(treasureDeactiveObjects, false);
        SetActive(treasureActiveObjects, true);
    }

    void HideTreasures()
    {
        _treasureArrow = treasureArrowPrefab.SceneObject.Spawn().Get<TreasureArrow>();
        _treasureArrow.SceneObject.SetActive(false);
        foreach (var place in treasurePos)
        {
            var treasure = GenerateTreasure();
            // Parented first, so that the identity pose set next puts it exactly on its place.
            place.SceneObject.AddChild(treasure.SceneObject);
            (treasure.Transform.LocalPosition, treasure.Transform.LocalRotation) = Pose.Identity;
            _treasureList.Add(treasure);
        }
    }

    void UpdateTreasureProximity()
    {
        var ball = playerBall.Transform.Position;
        // With no treasure left, the HUD is sent these starting values.
        var nearest = (Distance: float.MaxValue, IsObscured: true);
        foreach (var treasure in _treasureList)
        {
            var place = treasure.Transform.Position;
            var distance = Vector3.Distance(ball, place);
            // At 5 units or more it counts as obscured without a cast; nearer, ground between the
            // ball and the treasure decides.
            var isObscured = distance >= TreasureSenseRange || Physics.LineCast(ball, place, out _, ConstDefine.Layers.Ground);
            RevealOrHide(treasure, distance, isObscured);
            // Nearest goes by distance alone: an obscured treasure at 2 units beats a visible one
            // at 4, and the HUD is told it is obscured.
            if (distance < nearest.Distance)
                nearest = (distance, isObscured);
        }
        _gamePlayView?.UpdateTreasureDistance(nearest.Distance, nearest.IsObscured);
    }

    static void RevealOrHide(HiddenTreasure treasure, float distance, bool isObscured)
    {
        // Both comparisons are strict, so at exactly 1.5 units in plain view a treasure keeps the
        // state it has, shown or hidden.
        if (treasure.Showing && (isObscured || distance > TreasureRevealRange))
        {
            treasure.Hide();
        }
        else if (!treasure.Showing && !isObscured && distance < TreasureRevealRange)
        {
            treasure.Reveal();
            SignalMgr.Instance.Raise(EGameEvent.NearTreasureClose);
        }
    }

    void OnCollectTreasure(HiddenTreasure treasure)
    {
        // Moved first, so that the counts read below include this treasure: with three places, the
        // third one collected wins.
        MoveTreasure(treasure, from: _treasureList, to: _collectedTreasureList);
        if (treasure == _currentTreasure)
            _currentTreasure = null;
        Context?.UpdateTreasureModeFindCount(_collectedTreasureList.Count);
        treasure.CollectTreasure();
        if (_collectedTreasureList.Count < TreasureCount)
            return;
        GameLog.Log("Collect all treasures");
        LevelSuccess();
    }

    void OnRevertTreasure(HiddenTreasure treasure) => MoveTreasure(treasure, from: _collectedTreasureList, to: _treasureList);

    /// <summary>
    /// The treasure must be in the first list: Remove passes over a missing one, but Add would
    /// still enter it, and the count would be off.
    /// </summary>
    void MoveTreasure(HiddenTreasure treasure, List<HiddenTreasure> from, List<HiddenTreasure> to)
    {
        from.Remove(treasure);
        to.Add(treasure);
        _gamePlayView?.CollectTreasure(_collectedTreasureList.Count, TreasureCount);
    }

    void PointAtCurrentTreasure()
    {
        if (_currentTreasure is not null)
            _treasureArrow.TraceTreasure(_currentTreasure);
    }
}
