namespace MyGame;

/// <summary>Something that a goal wants hit.</summary>
public interface IHitableTarget
{
    /// <summary>Raised once, at the first hit.</summary>
    event Action<IHitableTarget>? OnHit;

    bool IsHit { get; }
}
