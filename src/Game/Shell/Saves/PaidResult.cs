namespace MyGame;

/// <summary>
/// A level's result whose coins have been paid, kept in the player's file until the saved progress holds it too. The
/// fields' names are the save file's keys.
/// </summary>
public sealed class PaidResult
{
    public EPlayMode mode;
    public LevelProgress progress = new();
}
