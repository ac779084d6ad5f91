namespace Tumblecat.Dev.Bot.Steps;

/// <summary>A step in which the route itself waits or moves the mouse.</summary>
sealed class Script(string name, Action<Driver> script) : Step(name)
{
    bool hasRun;

    /// <summary>It is not repeated when a rollback leads back to before it.</summary>
    public bool RunsOnce { get; init; }

    internal override bool IsDone => RunsOnce && hasRun;

    public void Run(Driver game)
    {
        script(game);
        hasRun = true;
    }
}
