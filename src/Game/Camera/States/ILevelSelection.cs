namespace MyGame;

/// <summary>What the camera states of the level select need to know of it.</summary>
public interface ILevelSelection
{
    Transform? SelectedItem { get; }

    /// <summary>The view from which the current level was started, when the player comes back from one.</summary>
    CameraStateParam? ReturnView { get; }
}
