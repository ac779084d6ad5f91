namespace Tumblecat.Engine.Rendering;

/// <summary>The post effects of the camera on the same object.</summary>
public sealed class PostVolume : Component
{
    PostProfile? ownProfile;

    /// <summary>The authored profile. A change to it shows in every volume that has not made one of its own.</summary>
    public PostProfile SharedProfile { get; set; } = new();

    /// <summary>The profile, made this volume's own on first use so that changing it changes nothing else.</summary>
    public PostProfile Profile => ownProfile ??= SharedProfile.Clone();

    internal PostProfile Shown => ownProfile ?? SharedProfile;
}
