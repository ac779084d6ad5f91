/*
 * Gathers the shot scripts and a SceneShot for each development scene, then plays those the
 * settings ask for, one after another in a single hidden window. Each script gets its own
 * ShotDriver, which Play disposes before it hands back the errors. Faults mark a script as failed
 * without stopping the others, and the verdict comes after the last one.
 */
using Tumblecat.Desktop;

namespace Tumblecat.Dev.Verbs;

/// <summary>Runs the shot scripts, each in a game of its own, and takes a picture of every development scene.</summary>
public sealed class ShotsVerb : Verb
{
    public override string Name => "shots";

    public override string Usage =>
        $"[name] [--size WxH] [--language NAME] [--quality NAME] [--gizmos]  writes pictures to {ShotSettings.Folder}/";

    public override Outcome Run(Arguments arguments)
    {
        var settings = ShotSettings.From(arguments);
        // Written scripts come first, and DistinctBy keeps the first of each name, so a script
        // replaces the plain SceneShot of a scene with the same name.
        var scripts = Discovery.All<ShotScript>().Concat(Discovery.All<DevScene>().Select(scene => new SceneShot(scene)))
            .DistinctBy(script => script.Name).OrderBy(script => script.Name).ToList();
        using var window = new GameWindow(isHidden: true) { ShowsGizmos = arguments.Has("gizmos") };
        var (pictures, failed) = (0, new List<string>());
        foreach (var script in scripts.Where(script => settings.Concerns(script.Name)))
        {
            var game = new ShotDriver(window, settings, script.Name);
            var faults = Play(script, game);
            game.Files.ForEach(Console.WriteLine);
            faults.ForEach(fault => Console.WriteLine($"{script.Name}: {fault}"));
            pictures += game.Files.Count;
            if (faults.Count > 0)
                failed.Add(script.Name);
        }

        if (failed.Count > 0)
            return new Outcome(Passed: false, $"errors in {string.Join(", ", failed)}; {pictures} pictures written");
        // No pictures and no faults mostly means that the name matched nothing, so the run fails
        // and lists the names to choose from.
        return pictures > 0
            ? new Outcome(Passed: true, $"{pictures} pictures of {settings.Width}x{settings.Height} in {ShotSettings.Folder}/")
            : new Outcome(Passed: false, $"no such picture; try {string.Join(", ", scripts.Select(script => script.Name))}");
    }

    static List<string> Play(ShotScript script, ShotDriver game)
    {
        // The driver is disposed before its errors are read below, so that those logged while it
        // closes can be reported too.
        using (game)
        {
            try
            {
                script.Play(game);
            }
            catch (Exception exception)
            {
                // Logged instead of rethrown, so that one broken script does not keep the rest
                // from being played.
                Log.Error(exception.ToString());
            }
            if (game.Loop.Failure is { } failure)
                Log.Error(failure);
        }
        // An error logged alike in each frame is reported once.
        return [.. game.Errors.Select(line => line.ToString()).Distinct()];
    }

    /// <summary>The picture of a scene that has no script of its name.</summary>
    sealed class SceneShot(DevScene scene) : ShotScript
    {
        public override string Name => scene.Name;

        public override void Play(ShotDriver game)
        {
            game.Open(scene.Name);
            if (scene is LevelYard)
            {
                game.TakeLevel();
                return;
            }
            game.Seconds(1);
            game.Take();
        }
    }
}
