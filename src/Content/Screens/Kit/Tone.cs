namespace Tumblecat.Content.Screens;

/// <summary>The colour of a face and of what is written on it, chosen by what the thing means.</summary>
public sealed record Tone(Color Face, Color Content)
{
    /// <summary>For what stands directly over the scene.</summary>
    public static Tone Plain { get; } = new(Palette.Cream, Palette.Ink);

    /// <summary>For the lesser choice on a card, where cream would not show.</summary>
    public static Tone Quiet { get; } = new(Color.Hex(0xF1E5D1), Palette.Ink);

    public static Tone Go { get; } = new(Palette.Teal, Color.White);
    public static Tone Danger { get; } = new(Palette.Coral, Color.White);
    public static Tone Reward { get; } = new(Palette.Gold, Palette.Ink);
    public static Tone Dark { get; } = new(Palette.Ink, Palette.Cream);
}
