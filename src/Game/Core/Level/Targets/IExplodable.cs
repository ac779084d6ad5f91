namespace MyGame;

/// <summary>A body that wants to know when a blast reaches it.</summary>
public interface IExplodable
{
    void OnExplode(float force, Vector3 position, float explosionRadius, float upwardsModifier);
}
