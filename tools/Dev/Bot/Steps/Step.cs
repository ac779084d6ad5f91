namespace Tumblecat.Dev.Bot.Steps;

/// <summary>One thing that a route asks for.</summary>
public abstract class Step(string name)
{
    public string Name => name;

    /// <summary>The level itself shows that nothing is left to do here.</summary>
    internal virtual bool IsDone => false;

    /// <summary>What has to be so at the moment of a throw for this step.</summary>
    internal Func<bool>? Cue { get; private protected set; }
}
