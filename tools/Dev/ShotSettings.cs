namespace Tumblecat.Dev;

/// <summary>Which pictures <c>./dev shots</c> takes, and how.</summary>
/// <param name="Language">The two-letter code of the language that the pretended machine is set to.</param>
public sealed record ShotSettings(string Prefix, int Width, int Height, string Language, GraphicsQuality? Quality)
{
    public const string Folder = "artifacts/shots";

    enum Tongue { English, German, Spanish }

    public static ShotSettings From(Arguments arguments)
    {
        var size = (arguments.Value("size") ?? "1280x720").Split('x');
        if (size.Length != 2 || !int.TryParse(size[0], out var width) || !int.TryParse(size[1], out var height)
            || width < 1 || height < 1)
            throw new FatalException("--size looks like 1280x720.");
        var language = arguments.Choice<Tongue>("language") switch { Tongue.German => "de", Tongue.Spanish => "es", _ => "en" };
        return new ShotSettings(arguments.Subject ?? "", width, height, language, arguments.Choice<GraphicsQuality>("quality"));
    }

    /// <summary>Whether a script of this name could take a picture that is asked for.</summary>
    public bool Concerns(string script) =>
        script.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
        || Prefix.StartsWith($"{script}-", StringComparison.OrdinalIgnoreCase);
}
