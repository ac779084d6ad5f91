namespace Tumblecat.Engine.Ui;

/// <summary>Decides how many screen pixels a unit of its canvas covers.</summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode Mode { get; set; }

    /// <summary>The scale in <see cref="ScaleMode.Constant"/>.</summary>
    public float Factor { get; set; } = 1;

    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>In <see cref="ScaleMode.Match"/>, 0 follows the screen's width and 1 its height.</summary>
    public float Match { get; set; }

    public float Scale => (Mode, Display.Size / ReferenceSize) switch
    {
        (ScaleMode.Constant, _) => Factor,
        (ScaleMode.Match, var ratio) => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
        (_, var ratio) => MathF.Min(ratio.X, ratio.Y),
    };
}
