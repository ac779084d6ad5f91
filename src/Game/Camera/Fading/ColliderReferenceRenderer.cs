namespace MyGame;

/// <summary>Names what fades when the collider on its object hides the ball.</summary>
public sealed class ColliderReferenceRenderer : Component, INonPhysicsSceneComponent
{
    public SceneObject[] referenceGameObject = [];

    /// <summary>Colliders that count as the same obstruction.</summary>
    public Collider[] relativeColliders = [];

    readonly List<Renderer> _referenceRenderes = [];

    public List<Renderer> referenceRenderers => _referenceRenderes;

    protected override void OnCreate() =>
        _referenceRenderes.AddRange(referenceGameObject.SelectMany(part => part.FindAllBelow<Renderer>()));
}
