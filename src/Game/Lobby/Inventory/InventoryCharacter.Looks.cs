/*
 * Gives the figure its owned or locked look. Refresh reads ownership into _owned, which also
 * decides whether the figure may wander, then tints the material and shows either the animated
 * renderers or the baked copy. That copy is made the first time it is needed and kept.
 */
namespace MyGame;

public sealed partial class InventoryCharacter
{
    const string CombinedName = "Combined Mesh";

    readonly Color _lockColor = new(0.25f, 0.25f, 0.25f);

    /// <summary>The still copy that stands in for the animated parts while the ball is locked.</summary>
    Transform? _combinedTrans;

    public void Refresh()
    {
        _owned = Player.HaveCharacter(_characterId);
        _animator.Enabled = _owned;
        (material.Color, material.ShadeColor) = _owned ? (Color.White, shadeColor) : (_lockColor, _lockColor);
        if (!_owned)
            _combinedTrans ??= BakePose();
        ShowRenderers(_combinedTrans, !_owned);
        ShowRenderers(_animator.Transform, _owned);
    }

    static void ShowRenderers(Transform? root, bool areShown)
    {
        // A null root, as when no copy was ever baked, gives an empty loop.
        foreach (var renderer in root?.SceneObject.FindAllBelow<MeshRenderer>(includeInactive: true) ?? [])
            renderer.Enabled = areShown;
    }

    Transform BakePose()
    {
        var combined = SceneObject.AddChild(CombinedName);
        // Each material gets a mesh of its own: 6 parts sharing 2 materials become 2 children.
        foreach (var parts in _animator.SceneObject.FindAllBelow<MeshRenderer>().GroupBy(part => part.Material))
        {
            var still = new MeshRenderer { Mesh = MeshBuilder.Bake(parts, Transform), Material = parts.Key, CastsShadow = false };
            combined.AddChild($"{CombinedName} - {parts.Key.Name}").Add(still);
        }
        return combined.Transform;
    }
}
