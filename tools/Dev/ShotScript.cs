namespace Tumblecat.Dev;

/// <summary>Plays a new run of the game up to the moments that are worth a picture.</summary>
public abstract class ShotScript
{
    /// <summary>What the names of its pictures begin with.</summary>
    public abstract string Name { get; }

    public abstract void Play(ShotDriver game);
}
