/*
 * Collects fallen pins and judges them once per rack. The first hit starts the count, which ends
 * when strikeCount pins are down or when the delay runs out, whichever comes first. EndCheck then
 * reports the result, achieves the goal, sinks the pins and later destroys the rack. Preview
 * copies subscribe to no pin, so they neither count nor report.
 */
namespace MyGame;

/// <summary>A rack of pins: the first to fall starts a count that ends in a strike or a miss. Either meets the goal.</summary>
public sealed class BowlingPinGroup : ConditionChecker
{
    public BowlingPin[] pins = [];
    public int strikeCount = 10;
    public int scoreCount = 7;

    /// <summary>Seconds from the first pin that falls to the result.</summary>
    public float waitCheckDelay = 2;

    /// <summary>Seconds from the result until the pins left standing sink.</summary>
    public float notHitFadeDelay = 3;

    readonly List<BowlingPin> _hitPins = [];
    GamePlayView? _gamePlayView;
    bool _hit, _collided, _result;
    int _throwIndex;

    public override int TotalProgress => strikeCount;

    protected override void OnCreate()
    {
        if (this.IsPreviewCopy)
            return;
        foreach (var pin in pins)
        {
            pin.OnHit += OnBowlingPinHit;
            pin.OnCollided += OnBowlingPinCollided;
        }
    }

    protected override void OnFirstFrame() => _gamePlayView = this.IsPreviewCopy ? null : LevelManager.FindGamePlayView();

    void OnBowlingPinCollided(BowlingPin collided)
    {
        if (_collided)
            return;
        // One touched pin releases the whole rack, and later collisions have nothing left to do.
        _collided = true;
        foreach (var pin in pins)
            pin.UnStayStill();
    }

    void OnBowlingPinHit(IHitableTarget target)
    {
        if (!_hit)
            BeginCount();
        // A pin may report more than one hit, but it counts once.
        if (target is BowlingPin pin && !_hitPins.Contains(pin))
            _hitPins.Add(pin);
        if (_hitPins.Count >= strikeCount)
            EndCheck();
        else
            _gamePlayView?.HitPin(_hitPins.Count);
        CurrentProgress = _hitPins.Count;
    }

    void BeginCount()
    {
        foreach (var pin in pins)
            pin.MarkCollided();
        (_hit, _throwIndex) = (true, LevelManager.Instance.RealThrowIndex);
        LevelManager.Instance.CurrentThrowHitBowlingPin();
        After(waitCheckDelay, EndCheck);
        _gamePlayView?.ClearScoreView();
    }

    void EndCheck()
    {
        // Both the last needed pin and the timer call this. With the defaults, a tenth pin at one
        // second ends the count, and the timer's call a second later returns here.
        if (_result)
            return;
        _result = true;
        // Comes before the goal is achieved, since achieving it can finish the level within the
        // same call.
        ReportResult();
        foreach (var pin in pins)
            pin.Fade(_hitPins.Contains(pin) ? 0 : notHitFadeDelay);
        IsConditionAchieved = true;
        // Waits for the standing pins' delay plus their sinking time, so nothing is destroyed
        // while it is still sinking.
        After(notHitFadeDelay + BowlingPin.SinkSeconds, ClearAway);
    }

    void ReportResult()
    {
        LevelManager.Instance.HitBowlingPin(_throwIndex, _hitPins.Count, strikeCount, scoreCount, out var streak, out var reward);
        if (_hitPins.Count < strikeCount)
            _gamePlayView?.Miss();
        else
            _gamePlayView?.Strike(streak, reward);
    }

    void ClearAway()
    {
        foreach (var pin in pins)
            pin.SceneObject.Destroy();
        SceneObject.Destroy();
    }
}
