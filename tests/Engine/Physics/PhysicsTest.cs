/*
 * Gives physics tests their fixed step, ready-made bodies and generated meshes. Objects go into
 * the current scene and are simulated in the main world, which moves on when a test calls Steps or
 * otherwise steps it. The meshes all come from Sheet, which Turned bends into a round shape and
 * FlatSheet lays out level.
 */
namespace Tumblecat.Tests.Engine;

/// <summary>The base of physics tests, with the few things that they are all built from.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Fifty steps make a second. Expected speeds and distances in the tests are worked out from
    /// this value.
    /// </summary>
    protected const float Step = 0.02f;
    protected const float BallRadius = 0.4f;

    protected static readonly Mesh Pin = Turned(10, (0.11f, 0), (0.19f, 0.3f), (0.19f, 0.45f), (0.1f, 1.1f), (0.04f, 1.2f));

    protected static PhysicsWorld World => PhysicsWorld.Main;

    protected static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            World.Step(Step);
    }

    protected static BoxCollider AddBox(Vector3 center, Vector3 size, bool isTrigger = false) =>
        Scene.Add("box", center).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>Its top is at a height of 0.</summary>
    protected static BoxCollider AddFloor() => AddBox(Vector3.Down / 2, new Vector3(100, 1, 100));

    protected static Body AddBall(Vector3 position, float bounciness = 0)
    {
        var ball = Scene.Add("ball", position);
        var material = new PhysicMaterial
        {
            Friction = 0,
            FrictionCombine = Combine.Minimum,
            Bounciness = bounciness,
            BounceCombine = Combine.Maximum,
        };
        ball.Add(new SphereCollider { Radius = BallRadius, Material = material });
        return ball.Add(new Body { Mass = 7 });
    }

    protected static Body AddCrate(Vector3 position) => AddBox(position, Vector3.One).SceneObject.Add<Body>();

    protected static List<Body> AddRack(Pose pose)
    {
        List<Body> pins = [];
        for (var row = 0; row < 4; row++)
        {
            for (var place = 0; place <= row; place++)
            {
                // Rows hold 1, 2, 3 and 4 pins, ten in all, centered on the pose's forward axis.
                // The last row stands at x -1.2, -0.4, 0.4 and 1.2. The head pin is at the pose
                // itself and comes first in the list.
                var pin = Scene.Add("pin", pose * new Vector3((place - row / 2f) * 0.8f, 0, row * 0.7f), pose.Rotation);
                pin.Add(new HullCollider { Mesh = Pin });
                pins.Add(pin.Add(new Body { Mass = 1.5f }));
            }
        }
        return pins;
    }

    /// <summary>A sheet of quads over two whole numbers; over x and z it faces up.</summary>
    protected static Mesh Sheet(int across, int along, Func<int, int, Vector3> corner)
    {
        List<Vertex> vertices = [];
        for (var x = 0; x < across; x++)
        {
            for (var z = 0; z < along; z++)
            {
                // Two triangles for each quad, with no shared vertices, so the indices simply
                // count up. The stored normal is up even where the surface isn't level.
                foreach (var (right, ahead) in new[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) })
                    vertices.Add(new Vertex(corner(x + right, z + ahead), Vector3.Up, 0));
            }
        }
        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    protected static Mesh FlatSheet(int side) => Sheet(side, side, (x, z) => new Vector3(x - side / 2f, 0, z - side / 2f));

    /// <summary>
    /// The profile lists radius and height from the bottom up, and n entries make n - 1 bands. The
    /// last side ends at 360 degrees, where the first began. The ends stay open, which a hull
    /// closes by itself.
    /// </summary>
    protected static Mesh Turned(int sides, params (float Radius, float Height)[] profile) =>
        Sheet(sides, profile.Length - 1, (side, level) =>
            Quaternion.About(Vector3.Down, 360f * side / sides) * new Vector3(profile[level].Radius, profile[level].Height, 0));
}
