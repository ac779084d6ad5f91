namespace Tumblecat.Dev;

/// <summary>One thing that <c>./dev</c> can do.</summary>
public abstract class Verb
{
    public abstract string Name { get; }

    /// <summary>Its arguments, then what it does.</summary>
    public abstract string Usage { get; }

    public abstract Outcome Run(Arguments arguments);
}
