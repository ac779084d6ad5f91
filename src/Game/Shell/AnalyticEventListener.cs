/*
 * Ties a set of game signals to the component's lifetime, subscribing at creation and
 * unsubscribing at destruction through one shared collection.
 */
namespace SDK;

/// <summary>Listens to the moments that a usage report would count. The game sends none, and only logs tutorial steps.</summary>
public sealed class AnalyticEventListener : Component
{
    readonly Subscriptions _signals = new();

    protected override void OnCreate()
    {
        _signals.Add(EGameEvent.StartLevel, OnStartLevel);
        _signals.Add(EGameEvent.ReplayLevel, OnReplayLevel);
        _signals.Add(EGameEvent.LevelSuccess, OnLevelSuccess);
        _signals.Add(EGameEvent.QuitLevel, OnQuitLevel);
        _signals.Add(EGameEvent.BallDied, OnBallDied);
        _signals.Add(EGameEvent.BallRestored, OnBallRestored);
        _signals.Add(EGameEvent.SharePhoto, OnSharePhoto);
        // The type argument must match the handler's parameter: an int here and a string for the
        // next, while the signals above carry no value.
        _signals.Add<int>(EGameEvent.ArriveDestinationPoint, OnArriveDestinationPoint);
        _signals.Add<string>(EGameEvent.Guidence, OnGuidence);
    }

    /// <summary>
    /// Clearing the collection ends every subscription made in OnCreate, so a signal added there
    /// needs no removal of its own.
    /// </summary>
    protected override void OnDestroy() => _signals.Clear();

    void OnGuidence(string step) => GameLog.Log($"Guidence {step}");

    void OnStartLevel() { }

    void OnReplayLevel() { }

    void OnLevelSuccess() { }

    void OnQuitLevel() { }

    void OnBallDied() { }

    void OnBallRestored() { }

    void OnSharePhoto() { }

    void OnArriveDestinationPoint(int goal) { }
}
