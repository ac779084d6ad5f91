namespace Tumblecat.Engine.Audio;

/// <summary>The place that sounds are heard from, once it is handed to <see cref="AudioManager.Listener"/>.</summary>
public sealed class SoundListener : Component;
