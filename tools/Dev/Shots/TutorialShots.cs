/*
 * Plays each tutorial twice, once for either side of the stick, and photographs its cards as they
 * come up. The playing is done by MakeTheUsualMistake and then by a Bowler, neither of which knows
 * about pictures. Two handlers do that work: Watch looks at the current card after each frame, and
 * Read holds the player back at an instruction until Watch has had its time. Play then gathers the
 * new files into a sheet.
 */
using Tumblecat.Content.Tutorials;
using Tumblecat.Dev.Bot;

namespace Tumblecat.Dev.Shots;

/// <summary>Every card of every tutorial, with the stick on either side, and a sheet of each tutorial.</summary>
public sealed class TutorialShots : ShotScript
{
    const int SheetColumns = 3;

    /// <summary>For a card to have come in, and the invitation to click on to be seen.</summary>
    const float CardSeconds = 0.4f, HintSeconds = 2.3f;

    static readonly (string Name, ELevel Level, EPlayMode Mode)[] Tutorials =
    [
        ("first", ELevel.Level_01, EPlayMode.Classic),
        ("strike", ELevel.Level_02, EPlayMode.Classic),
        ("rollback", ELevel.Level_03, EPlayMode.Classic),
        ("treasure", ELevel.Level_01, EPlayMode.TreasureHunt),
    ];

    public override string Name => "tutorial";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        foreach (var (name, level, mode) in Tutorials)
        {
            foreach (var side in (string[])["left", "right"])
            {
                var prefix = $"{name}-{side}-";
                if (!game.Wants(prefix))
                    continue;
                Preferences.LeftJoystick = side == "left";
                game.EnterLevel(level, mode);
                // Files grows over the whole run, so the count marks where this tutorial's own
                // pictures begin.
                var before = game.Files.Count;
                TakeCards(game, level, prefix);
                game.TakeSheet($"{prefix}sheet", game.Files[before..], SheetColumns);
            }
        }
    }

    /// <summary>
    /// Both handlers are attached before the first throw and removed after the win. Left attached,
    /// they would go on taking pictures under this prefix in the next round.
    /// </summary>
    static void TakeCards(ShotDriver game, ELevel level, string prefix)
    {
        List<string> taken = [];
        var (card, shownAt) = ((string?)null, 0.0);
        game.FramePassed += Watch;
        game.Instructed += Read;
        MakeTheUsualMistake(game, level);
        new Bowler(game, Route.Of(level)).Win();
        game.Instructed -= Read;
        game.FramePassed -= Watch;

        // Waits a tenth of a second longer than Watch needs: 2.4 seconds when the tutorial has
        // paused the game, otherwise 0.5.
        void Read() => game.Seconds((Driver.IsTutorialPaused ? HintSeconds : CardSeconds) + 0.1f);

        void Watch()
        {
            if (Driver.TutorialCard != card)
                (card, shownAt) = (Driver.TutorialCard, Clock.UnscaledNow);
            // A card counts once, even if it returns later. Unscaled time is used so that the wait
            // goes on while the game is paused.
            if (card is null || taken.Contains(card) || Clock.UnscaledNow - shownAt < (IsWaitedOn() ? HintSeconds : CardSeconds))
                return;
            taken.Add(card);
            // The card was added first, so numbers start at 01, and the prefix "guide_" is cut
            // off. A card named guide_pull would give first-left-01-pull.
            game.Take($"{prefix}{taken.Count:00}-{card["guide_".Length..]}");
        }

        // The mask without a click frame means that a click is awaited but no special place is
        // marked for it, so the longer wait applies.
        static bool IsWaitedOn() => Sight.All<Button>().Any(button => button.SceneObject.Name == TutorialOverlay.Mask)
            && !Sight.All<Image>().Any(image => image.Transform.Parent?.SceneObject.Name == TutorialOverlay.ClickFrame);
    }

    /// <summary>A timid throw brings up the cards that ask for another try.</summary>
    static void MakeTheUsualMistake(ShotDriver game, ELevel level)
    {
        if (level == ELevel.Level_03 || LevelManager.Instance.CurTreasureMode)
            return;
        // The tutorial is followed up to the step of the throw, which is then made by hand with a
        // strength of 0.45.
        game.FollowTutorial(until: level == ELevel.Level_01 ? FirstTutorial.Pull : StrikeTutorial.Strike);
        if (Driver.IsTutorialPaused)
            game.HeedTutorial();
        game.Until(() => Driver.CanAim);
        game.Seconds(2 * CardSeconds);
        game.Aim(Vector3.Forward, 0.45f);
        game.Seconds(CardSeconds);
        game.Release();
        game.Frames(2);
    }
}
