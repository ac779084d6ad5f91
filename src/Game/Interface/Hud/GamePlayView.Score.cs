/*
 * Shows throw results one at a time on a label that slides in from the side. HitPin, Strike and
 * Miss only queue a result; UpdateScoreView, which has to be called again and again, takes the
 * next one out when the last has had its interval, and slides the label away when nothing follows.
 * Times are unscaled, so popups are spaced alike when game time slows.
 */
namespace MyGame;

public sealed partial class GamePlayView
{
    /// <summary>The least real time between two popups, in seconds.</summary>
    public const float SCORE_VIEW_INTERVAL = 0.125f;

    const float ScoreStaySeconds = 3, ScoreSlideSeconds = 0.2f;
    const float StrikeSwell = 1.3f, StrikeSwellSeconds = 0.1f;

    static readonly Vector2 ScoreHiddenAt = new(500, 0);

    public Label scoreTxt = null!;
    public string strikeSound = "", missSound = "";

    readonly Queue<ScoreViewInfo> _scoreViewQueue = [];
    ScoreViewInfo _curShowViewInfo;
    bool _showScoreView;
    double _scoreViewTime;

    public bool CurrentStrikeView => _curShowViewInfo.strike;

    public void HitPin(int score) => _scoreViewQueue.Enqueue(new ScoreViewInfo(score));

    public void Strike(int continueStrike, int reward) =>
        _scoreViewQueue.Enqueue(new ScoreViewInfo(strike: true, reward: reward, continueStrike: continueStrike));

    public void Miss() => _scoreViewQueue.Enqueue(new ScoreViewInfo(miss: true));

    /// <summary>Drops the popups that are waiting, so that the next one shows at once.</summary>
    public void ClearScoreView()
    {
        _scoreViewQueue.Clear();
        // Puts the last popup far enough back: even at time 0 it counts as 0 - (-1) = 1 second
        // old, past the 0.125 that UpdateScoreView waits for.
        _scoreViewTime = -1;
    }

    /// <summary>Lets a strike's popup go, which otherwise stays for as long as the streak may go on.</summary>
    public void HideStrikeBuff() => _curShowViewInfo = _curShowViewInfo with { strike = false };

    void PrepareScoreView() => scoreTxt.Rect.Position = ScoreHiddenAt;

    void UpdateScoreView()
    {
        var shownFor = Clock.UnscaledNow - _scoreViewTime;
        // Three results queued in one frame come out more than 0.125 seconds apart; a waiting one
        // replaces even a strike, which otherwise blocks the slide out below until HideStrikeBuff
        // clears its flag.
        if (shownFor > SCORE_VIEW_INTERVAL && _scoreViewQueue.TryDequeue(out var next))
        {
            (_scoreViewTime, _curShowViewInfo) = (Clock.UnscaledNow, next);
            ShowScoreViewInfo(next);
        }
        else if (_showScoreView && !CurrentStrikeView && shownFor > ScoreStaySeconds)
        {
            SlideScore(show: false);
        }
    }

    void ShowScoreViewInfo(ScoreViewInfo info)
    {
        // A label already in view just changes its text, without sliding in again.
        if (!_showScoreView)
            SlideScore(show: true);
        if (info.strike)
        {
            ShowStrike(info);
        }
        else if (info.miss)
        {
            scoreTxt.Text = LocalizeKey.ScoreMiss;
            AudioManager.Play(missSound);
        }
        else
        {
            scoreTxt.Text = $"X{info.score}";
        }
    }

    void ShowStrike(ScoreViewInfo info)
    {
        scoreTxt.Text = info.continueStrike >= 1 ? $"{LocalizeKey.Strike} x{info.continueStrike}" : LocalizeKey.Strike;
        scoreTxt.Transform.TweenScale(new Vector3(StrikeSwell), StrikeSwellSeconds);
        // Waits for the swell to end, so that the label grows to 1.3 and is back at 1 after 0.2
        // seconds in all.
        scoreTxt.Transform.TweenScale(Vector3.One, StrikeSwellSeconds).Delayed(StrikeSwellSeconds);
        if (info.reward > 0)
            FlyUpReward(info.reward);
        RefreshThrowCount();
        AudioManager.Play(strikeSound);
    }

    void SlideScore(bool show)
    {
        _showScoreView = show;
        scoreTxt.Rect.KillTweens();
        scoreTxt.Rect.TweenPosition(show ? Vector2.Zero : ScoreHiddenAt, ScoreSlideSeconds)
            .Eased(show ? Ease.OutBack : Ease.InBack);
    }
}
