namespace Tumblecat.Engine.Fracture;

/// <summary>One piece of a broken mesh: what it has of the old surface, the faces that the break made, and its body.</summary>
public sealed record Shard(MeshRenderer Outer, MeshRenderer Inner, Body Body, Collider Collider)
{
    public SceneObject SceneObject => Body.SceneObject;

    public void SetMaterials(Material outer, Material inner) => (Outer.Material, Inner.Material) = (outer, inner);
}
