namespace Tumblecat.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it live on. Ask with <see cref="Liveness.IsAlive"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}
