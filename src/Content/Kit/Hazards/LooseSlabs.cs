using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>The ground of a collapsing platform: gravity that stays where it is, and slabs that do not.</summary>
internal sealed class LooseSlabs(Spot middle, float width, float length)
    : Ground(
        middle.Below(Depth), "Loose slabs", new PlaneGravity { boundary = new(width, length), fallOffDistance = Depth + Reach })
{
    const float Thickness = 0.45f, Joint = 0.06f;

    /// <summary>How far down its gravity goes: until the slabs fall at their full weight, which they keep beyond it.</summary>
    const float Depth = 2;

    /// <summary>Too much for the cat's weight to hurry a slab.</summary>
    const float SlabMass = 3000;

    /// <returns>The parent of the slabs.</returns>
    public Transform AddTo(SceneObject platform)
    {
        var slabs = platform.AddChild("Slabs");
        slabs.Layer = ConstDefine.Layers.Ground;
        var (columns, rows) = (Math.Max((int)MathF.Round(width), 1), Math.Max((int)MathF.Round(length), 1));
        var pitch = new Vector3(width / columns, Thickness, length / rows);
        var dice = new Dice(columns * rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var place = new Vector3(column - (columns - 1) / 2f, -0.5f, row - (rows - 1) / 2f) * pitch;
            AddSlab(slabs.AddChild("Slab", place), pitch - new Vector3(Joint, 0, Joint), Checker(Theme.Lane, row + column), dice);
        }
        return slabs.Transform;
    }

    /// <summary>Each slab has its own mesh.</summary>
    internal override void Model() { }

    void AddSlab(SceneObject slab, Vector3 size, Color color, Dice dice)
    {
        slab.Add(new MeshRenderer { Mesh = BreakableModels.Slab(size, color) });
        // Unequal drag parts them only once they have gathered speed, when the cat is over or lost.
        slab.Add(new Body { Mass = SlabMass, Drag = dice.Between(0, 0.6f) });
        slab.Add(new BoxCollider { Size = size });
        slab.Add(new ReferenceGravitySource { referenceGravitySources = [Gravity] });
        slab.Add(new SinkingSlab { floatToSleep = false });
        slab.Add<PhysicsSceneSyncObject>();
    }
}
