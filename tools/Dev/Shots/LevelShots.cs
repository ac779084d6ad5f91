/*
 * Enters each designed level that has a wanted picture, lets TakeLevel take its two views, and
 * puts the overviews written on one sheet.
 */
using Tumblecat.Content.Levels;

namespace Tumblecat.Dev.Shots;

/// <summary>Every level from its overview and in play, and all the overviews on one sheet.</summary>
public sealed class LevelShots : ShotScript
{
    const int SheetColumns = 5;

    public override string Name => "levels";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        foreach (var level in LevelTable.Designed)
        {
            // Two digits, so level 3 gives 03-overview and the files sort in the order of the
            // levels.
            var prefix = $"{(int)level:00}-";
            if (!game.Wants($"{prefix}overview") && !game.Wants($"{prefix}play"))
                continue;
            game.EnterLevel(level);
            game.TakeLevel(prefix);
        }
        var overviews = game.Files.FindAll(file => file.EndsWith("overview.png", StringComparison.Ordinal));
        game.TakeSheet("sheet", overviews, SheetColumns);
    }
}
