namespace MyGame;

/// <summary>A goal that is met, for good, once all of its tiles lie as it wants them.</summary>
public class TileStateChecker : ConditionChecker
{
    public ExpectTileState[] checkTiles = [];

    readonly Subscriptions _signals = new();
    int _correctTileCount;

    public override int TotalProgress => checkTiles.Length;

    protected override void OnCreate()
    {
        if (this.IsPreviewCopy)
            return;
        foreach (var expected in checkTiles)
            expected.tile.OnChangeState += _ => CountTiles();

        // A tile that a rollback turns back does not say so.
        _signals.Add(EGameEvent.BallRestored, CountTiles);
    }

    protected override void OnDestroy() => _signals.Clear();

    void CountTiles()
    {
        if (IsConditionAchieved)
            return;
        _correctTileCount = checkTiles.Count(expected => expected.tile.TileState == expected.state);
        IsConditionAchieved = _correctTileCount == TotalProgress;
        CurrentProgress = _correctTileCount;
    }
}
