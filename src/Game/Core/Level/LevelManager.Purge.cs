namespace MyGame;

public sealed partial class LevelManager
{
    /// <summary>They take part in the purge only, and are switched off in the other modes.</summary>
    public HitableRooster[] purgeTargets = [];

    public SceneObject[] purgeDeactiveObjects = [], purgeActiveObjects = [];
    public WiredEvent purgeStartEvents = new(), purgeEventsAfterSimulationSetup = new();

    readonly List<HitableMoveableObject> _purgedTargets = [];
    bool _purgeStarted;
    bool _purgePaused = true;

    // The clock is the spans that are over, plus the one between these two moments of game time.
    double _purgeElapsedTime, _purgeStartTimer, _purgeEndTimer;

    public bool CurPurgeMode => CurPlayMode == EPlayMode.Purge;

    public bool PurgeStarted => _purgeStarted;

    /// <summary>Seconds on the clock, which stands still from a death until the ball is back.</summary>
    public float PurgeElapsedTime => _purgeStarted ? (float)(_purgeElapsedTime + _purgeEndTimer - _purgeStartTimer) : 0;

    public int PurgeTotalCount => purgeTargets.Length;

    public int CurPurgedCount => _purgedTargets.Count;

    public void PausedPurgeTimer()
    {
        if (!CurPurgeMode || _purgePaused)
            return;
        _purgeElapsedTime += Clock.Now - _purgeStartTimer;
        BeginPurgeSpan(paused: true);
    }

    void ArrangePurgeObjects()
    {
        foreach (var target in purgeTargets)
        {
            if (CurPurgeMode)
                MakePurgeTarget(target);
            else
                target.SceneObject.SetActive(false);
        }
        if (CurPurgeMode)
            SetActive(purgeDeactiveObjects, false);
        SetActive(purgeActiveObjects, CurPurgeMode);
    }

    void MakePurgeTarget(HitableRooster target)
    {
        target.purgeTarget = true;
        target.OnPlayerHit += OnPurgeTargetHit;
        target.OnDie += OnPurgeTargetHit;
    }

    void OnPurgeTargetHit(HitableMoveableObject target)
    {
        if (!_purgedTargets.Contains(target))
            _purgedTargets.Add(target);
        _gamePlayView?.UpdatePurgeTargets();
        if (CurPurgedCount < PurgeTotalCount)
            return;

        // The last target tumbles through the slow motion.
        target.Rigidbody.IsDrawnSmoothly = true;
        LevelSuccess();
    }

    void StartPurgeClock()
    {
        (_purgeStarted, _purgeElapsedTime) = (true, 0);
        BeginPurgeSpan(paused: false);
    }

    void ResumePurgeClock()
    {
        if (CurPurgeMode && _purgePaused)
            BeginPurgeSpan(paused: false);
    }

    void BeginPurgeSpan(bool paused)
    {
        _purgePaused = paused;
        _purgeStartTimer = _purgeEndTimer = Clock.Now;
    }

    void UpdatePurgeClock()
    {
        if (_purgeStarted && !_purgePaused && !IsLevelFinish)
            _purgeEndTimer = Clock.Now;
    }
}
