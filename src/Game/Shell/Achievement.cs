namespace MyGame;

/// <summary>Listens to the moments that earn achievements. The desktop has no service to report them to.</summary>
public sealed class Achievement : IDisposable
{
    readonly Subscriptions _signals = new();

    public Achievement()
    {
        _signals.Add<LevelProgress>(EGameEvent.FinishCurrentLevel, OnFinishCurrentLevel);
        _signals.Add<int>(EGameEvent.OnGetCharacter, OnGetCharacter);
        _signals.Add<int>(EGameEvent.OnCharacterLevelUp, OnCharacterLevelup);
        _signals.Add(EGameEvent.SharePhoto, OnSharePhoto);
    }

    public void Dispose() => _signals.Clear();

    void OnFinishCurrentLevel(LevelProgress result) { }

    void OnGetCharacter(int id) { }

    void OnCharacterLevelup(int id) { }

    void OnSharePhoto() { }
}
