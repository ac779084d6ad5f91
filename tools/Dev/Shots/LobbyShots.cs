namespace Tumblecat.Dev.Shots;

/// <summary>The lobby as a new player finds it, and with the credits open.</summary>
public sealed class LobbyShots : ShotScript
{
    public override string Name => "lobby";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        game.Seconds(1);
        game.Take();
        game.Click("Credits");
        game.Seconds(1);
        game.Take("credits");
    }
}
