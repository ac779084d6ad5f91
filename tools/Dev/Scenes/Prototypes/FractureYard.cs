/*
 * Hangs a tilted block above the island and ties the space key to its fracture component.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>A block that a <see cref="FractureManually"/> breaks.</summary>
public sealed class FractureYard : PrototypeYard
{
    public override string Name => "prototype-fracture";

    protected override string Caption => "Space breaks the block.";

    protected override void Furnish(Scene scene)
    {
        AddStage(scene, radius: 5);
        // Half the diagonal of the cube is about 1.39, so with its centre at 1.8 it clears the
        // ground at any tilt.
        var block = AddBlock(scene, "Block", Vector3.Up * 1.8f, new Vector3(1.6f), Palette.Rock);
        block.Transform.Rotation = Quaternion.FromEuler(35, 20, 40);
        block.Add(new Breakable { InnerColor = Palette.Cream });
        OnSpace(scene, block.Add<FractureManually>().Fracture);
    }
}
