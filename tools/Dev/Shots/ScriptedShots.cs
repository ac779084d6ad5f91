/*
 * Films camera shots that the game itself plays. Those of the test yard are triggered one by one,
 * while those of the two levels start on their own after entry. Film takes both pictures of a shot
 * and returns when the player can aim again, so the next shot starts from rest.
 */
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Dev.Shots;

/// <summary>The beginning and the end of each kind of scripted shot, and of the shots that open a level.</summary>
public sealed class ScriptedShots : ShotScript
{
    const int SheetColumns = 4;

    public override string Name => "scripted";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        game.PlayLevel(new ShotYard().Describe);
        foreach (var shot in Stage.FindAll<Shotrig>())
        {
            shot.TriggerShotrig();
            Film(game, shot, shot.SceneObject.Name.Replace(' ', '-').ToLowerInvariant());
        }
        foreach (var level in (ELevel[])[ELevel.Level_04, ELevel.Level_05])
        {
            game.EnterLevel(level);
            game.Until(() => CameraControl.Existing is { IsInShotrig: true });
            // Single throws unless the level holds exactly one such shot.
            Film(game, Stage.FindAll<Shotrig>().Single(), $"level-{(int)level:00}");
        }
        game.TakeSheet("sheet", [.. game.Files], SheetColumns);
    }

    static void Film(ShotDriver game, Shotrig shot, string name)
    {
        var isOver = false;
        // Listening starts before the wait, so an end that comes early is not missed.
        shot.TransitionOutBegin.Listen(() => isOver = true);
        game.Seconds(shot.transitionInDuration);
        game.Take($"{name}-begins");
        game.Until(() => isOver);
        game.Take($"{name}-ends");
        game.Until(() => Driver.CanAim && !CameraControl.Instance.IsInShotrig);
    }
}
