namespace MyGame;

/// <summary>Something that can be put back as it began.</summary>
public interface IResetable
{
    void ResetState();
}
