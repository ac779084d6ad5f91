namespace Tumblecat.Engine;

/// <summary>One line of the console, with the name of the object that it is about, if any.</summary>
public readonly record struct LogLine(Severity Severity, string Message, string? Context)
{
    public override string ToString() => Context is null ? Message : $"{Message} ({Context})";
}
