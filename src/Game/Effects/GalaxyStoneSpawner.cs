/*
 * Lays stones one by one around the object in a coroutine begun on the first frame, and moves
 * those laid so far on each physics step. _stoneItems links the two: it holds each stone with its
 * own drawn speeds, and its count tells SpawnStones when to stop.
 */
namespace MyGame;

/// <summary>A ring of tumbling stones that slowly circles its up axis.</summary>
public sealed class GalaxyStoneSpawner : Component, INonPhysicsSceneComponent
{
    public SceneObject[] stonePrefabs = [];
    public float spwanAmount = 10;
    public float spawnInterval = 0.1f;
    public Vector2 scaleRange = new(0.9f, 1.1f);
    public float radius = 5;

    /// <summary>How far inside or outside the radius a stone may lie.</summary>
    public float range = 1;

    /// <summary>In degrees a second.</summary>
    public Vector2 moveSpeedRange = new(1, 2), rotateSpeedRange = new(-10, 10);

    readonly List<StoneItem> _stoneItems = [];

    public IEnumerable<Wait> SpawnStones()
    {
        // The count is compared with a float, so an amount of 2.5 gives three stones and 0 gives
        // none.
        while (_stoneItems.Count < spwanAmount)
        {
            var stone = Dice.Show.Pick(stonePrefabs).Spawn(Transform);
            stone.SetActive(true);
            var outward = Quaternion.About(Transform.Up, Dice.Show.Between(0, 360)) * Transform.Right;
            // With the default radius of 5 and range of 1, a stone lies 4 to 6 units from the
            // centre, in the plane across the up axis.
            var place = Transform.Position + outward * (radius + Dice.Show.Between(-range, range));
            stone.Transform.Pose = new Pose(place, Dice.Show.Rotation());
            _stoneItems.Add(Randomize(stone.Transform));
            yield return Wait.Seconds(spawnInterval);
        }
    }

    /// <summary>For developers who have changed the ranges: draws the speeds and sizes of the stones afresh.</summary>
    public void OnValidate()
    {
        for (var i = 0; i < _stoneItems.Count; i++)
            _stoneItems[i] = Randomize(_stoneItems[i].stoneTrans);
    }

    protected override void OnFirstFrame() => Run(SpawnStones());

    protected override void OnPhysicsStep()
    {
        foreach (var (stone, moveSpeed, rotateSpeed) in _stoneItems)
        {
            var (turn, spin) = (Quaternion.About(Transform.Up, moveSpeed * Clock.Delta), rotateSpeed * Clock.Delta);
            // Turning the offset from the centre keeps the stone's distance; at 2 degrees a second
            // a lap takes 180 seconds.
            stone.Position = Transform.Position + turn * (stone.Position - Transform.Position);
            // Normalizing each time keeps rounding errors from piling up in the product.
            stone.LocalRotation = Quaternion.Normalize(stone.LocalRotation * Quaternion.FromEuler(spin.X, spin.Y, spin.Z));
        }
    }

    StoneItem Randomize(Transform stone)
    {
        stone.LocalScale = new Vector3(Dice.Show.Between(scaleRange));
        return new StoneItem(stone, Dice.Show.Between(moveSpeedRange), new Vector3(Spin(), Spin(), Spin()));

        float Spin() => Dice.Show.Between(rotateSpeedRange);
    }

    public readonly record struct StoneItem(Transform stoneTrans, float moveSpeed, Vector3 rotateSpeed);
}
