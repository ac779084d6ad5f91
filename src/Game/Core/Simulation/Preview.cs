namespace MyGame;

/// <summary>Lets any component ask whether it is the real thing.</summary>
public static class Preview
{
    public const string SceneName = "ParallelScene";

    extension(Component component)
    {
        /// <summary>It is part of the throw preview, where nothing may be signalled, shown, logged or recorded.</summary>
        public bool IsPreviewCopy => component.SceneObject.Scene?.Name == SceneName;
    }
}
