namespace Tumblecat.Content.Screens;

/// <summary>The parts of a value that is stepped through with two arrows.</summary>
public sealed record Stepper(Button Left, Label Value, Button Right);
