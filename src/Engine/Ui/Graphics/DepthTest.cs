namespace Tumblecat.Engine.Ui;

/// <summary>When a graphic in the world is drawn over what is already in the picture.</summary>
public enum DepthTest
{
    LessOrEqual = 4,
    Always = 8,
}
