using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>A throw that the route spells out.</summary>
public sealed class GivenThrow(Place toward, float strength, float up) : Step($"throw at {toward.Name}")
{
    internal Shot Shot => Shot.Toward(toward.Position, strength, up);

    /// <summary>Holds the aim until something is so.</summary>
    public void When(Func<bool> cue) => Cue = cue;
}
