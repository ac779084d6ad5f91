/*
 * Photographs the level map from a prepared save: it boots to the lobby, flips the mode switches,
 * clicks nodes and takes a picture at each stop.
 */
namespace Tumblecat.Dev.Shots;

/// <summary>The map of a player who has nearly finished: each world, and the two later play modes.</summary>
public sealed class MapShots : ShotScript
{
    public override string Name => "map";

    public override void Play(ShotDriver game)
    {
        Driver.SavePasses(upTo: ELevel.Level_22);
        game.BootToLobby();
        game.OpenMap();
        game.Click("Switch/TreasureHunt");
        game.ClickNode(ELevel.Level_23);
        game.Take("treasure");
        game.Click("Switch/Classic");
        foreach (var level in (ELevel[])[ELevel.Level_23, ELevel.Level_18, ELevel.Level_13, ELevel.Level_08, ELevel.Level_03])
        {
            // A level that is already selected gets no second click. The picture is named after
            // the scene object of the node's face, in lower case.
            if (Driver.Lobby.CurSelectLevelItem?.level != level)
                game.ClickNode(level);
            game.Seconds(2);
            game.Take(Driver.NodeOf(level).lobbyFace!.SceneObject.Name.ToLowerInvariant());
        }
        game.Click("Switch/Purge");
        game.Seconds(2.5f);
        game.Take("night");
    }
}
