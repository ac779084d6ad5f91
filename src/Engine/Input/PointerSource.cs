namespace Tumblecat.Engine.Input;

/// <summary>What a pointer event came from. The mouse's moves come from <see cref="Mouse"/> whichever buttons are held.</summary>
public enum PointerSource
{
    /// <summary>The mouse and its left button, which stands for one finger.</summary>
    Mouse,

    /// <summary>The right or the middle button, which stand for two fingers.</summary>
    SecondButton,

    Touch,
}
