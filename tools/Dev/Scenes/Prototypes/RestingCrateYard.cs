/*
 * Hangs a crate over each of the three cube faces that the camera sees, with the engine's gravity
 * off and the cube given as the ground.
 */
namespace Tumblecat.Dev.Scenes;

/// <summary>An <see cref="InteratableObject"/> falling onto each of three faces of a cube.</summary>
public sealed class RestingCrateYard : PrototypeYard
{
    const float WorldSize = 6, DropHeight = 2, TossSpeed = 8;

    public override string Name => "prototype-resting";

    protected override string Caption => "Red crates move, yellow ones settle, grey ones sleep. Space tosses them.";

    protected override void Furnish(Scene scene)
    {
        var world = AddCubeWorld(scene, WorldSize);
        foreach (var face in new[] { Vector3.Up, Vector3.Right, Vector3.Back })
        {
            // The centre starts 3 + 2 = 5 from the cube's middle, which leaves 1.5 between crate
            // and face.
            var crate = AddBlock(scene, "Crate", face * (WorldSize / 2 + DropHeight), Vector3.One, Color.White);
            var body = crate.Add(new Body { UsesGravity = false });
            crate.Add(new InteratableObject { groundTrans = world.Transform });
            // Each crate gets its own listener. The velocity is set, not added, so a press
            // replaces any motion.
            OnSpace(scene, () => body.Velocity = face * TossSpeed);
        }
    }
}
