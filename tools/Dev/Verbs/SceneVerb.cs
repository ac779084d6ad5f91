/*
 * Starts the desktop game on one scene, with a temporary user folder in place of the player's own,
 * and judges the run by its exit code and logged errors. Launcher.Run blocks while its callbacks
 * work: Start picks the scene through Open, and AfterFrame gathers the frame times. The folder is
 * deleted and the median worked out once the launcher has returned.
 */
using Tumblecat.Desktop;

namespace Tumblecat.Dev.Verbs;

/// <summary>Opens one scene in the real window, as a new player.</summary>
public sealed class SceneVerb : Verb
{
    public override string Name => "scene";

    public override string Usage => "NAME [--seconds N] [--quality NAME] [--uncapped] [--gizmos]  opens a scene in the window";

    public override Outcome Run(Arguments arguments)
    {
        var (seconds, quality) = (arguments.Number("seconds", float.MaxValue), arguments.Choice<GraphicsQuality>("quality"));
        var frameTimes = new List<double>();
        var errors = 0;
        // Subscribed before the launch, so that errors logged while the game starts count too.
        Log.Written += line => errors += line.Severity == Severity.Error ? 1 : 0;
        var folder = Directory.CreateTempSubdirectory("tumblecat-");
        var exitCode = Launcher.Run(new Launch
        {
            UserFolder = folder.FullName,
            ShowsGizmos = arguments.Has("gizmos"),
            IsUncapped = arguments.Has("uncapped"),
            Start = () => Open(arguments.Subject),
            AfterFrame = frame =>
            {
                frameTimes.Add(frame.GameSeconds + frame.DrawSeconds);
                // Set again after each frame; without --quality it keeps what is there.
                Display.Quality = quality ?? Display.Quality;
                return Clock.UnscaledNow < seconds;
            },
        });
        folder.Delete(recursive: true);
        // With four frames this takes index 2, the third shortest; with none it gives 0.
        var median = frameTimes.Order().ElementAtOrDefault(frameTimes.Count / 2);
        var passed = exitCode == 0 && errors == 0;
        return new Outcome(passed, $"{frameTimes.Count} frames, median {median * 1000:0.0} ms, {errors} errors");
    }

    static void Open(string? name)
    {
        DevScene.RegisterAll();
        Display.FrameRateTarget = 60;
        var recipe = Stage.Recipes.FirstOrDefault(recipe => recipe.Name == name)
            ?? throw new FatalException($"Name a scene: {string.Join(", ", Stage.Recipes.Select(recipe => recipe.Name))}.");
        // The name has matched a recipe by now; if it is also an ELevel, LevelYard boots the level
        // instead of that recipe being loaded.
        var isLevel = Enum.TryParse<ELevel>(name, out var level);
        Stage.LoadNow(isLevel ? new SceneRecipe("Dev/Boot", scene => LevelYard.BootInto(level, scene)) : recipe);
    }
}
