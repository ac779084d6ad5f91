using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>One piece of ground: a single object that carries its gravity, its colliders and its looks.</summary>
public abstract class Ground
{
    /// <summary>In units a second squared.</summary>
    public const float Pull = 14;

    /// <summary>How high above the ground it still pulls.</summary>
    public const float Reach = 4;

    /// <param name="at">Where the source has to stand, which is the origin of the ground's own space.</param>
    private protected Ground(Spot at, string name, GravitySource gravity)
    {
        (Level, Theme, SceneObject, Gravity) = (at.Level, at.Theme, at.Add(name), gravity);
        SceneObject.Layer = ConstDefine.Layers.Ground;
        Renderer = SceneObject.Add<MeshRenderer>();
        (gravity.gravity, gravity.rigidbody) = (Pull, at.Parent.FindAbove<Body>());
        SceneObject.Add(gravity);
        Level.Add(this);
    }

    public SceneObject SceneObject { get; }
    public GravitySource Gravity { get; }
    public MeshRenderer Renderer { get; }
    public Theme Theme { get; }

    /// <summary>
    /// Its gravity adds to that of other ground within reach, instead of yielding to
    /// whichever was last touched.
    /// </summary>
    public bool SharesItsPull { get; set; }

    /// <summary>How thickly trees and props grow by themselves: 0 for none.</summary>
    public float Foliage { get; set; } = 1;

    /// <summary>Where something could grow, known once it is modelled.</summary>
    internal List<Plot> Plots { get; } = [];

    /// <summary>It is not drawn from behind, so what grows on it must not be either.</summary>
    internal virtual bool IsSeenThrough => false;

    private protected LevelBuilder Level { get; }
    private protected Pose World => SceneObject.Transform.Pose;

    /// <summary>Makes its mesh, once the level knows its neighbours and the paths that cross it.</summary>
    internal abstract void Model();

    /// <summary>The surface under a point of the world, for ground that closes on itself; null for any other.</summary>
    internal virtual Footing? Nearest(Vector3 point) => null;

    private protected static Color Checker((Color Light, Color Dark) tones, int square) =>
        square % 2 == 0 ? tones.Light : tones.Dark;

    /// <summary>A spot on this ground, from a pose in its own space.</summary>
    internal Spot SpotAt(Pose pose) =>
        new(Level, SceneObject.Transform.Parent!.SceneObject, SceneObject.Transform.LocalPose * pose, Theme) { Ground = this };

    /// <summary>The colours of a place in its own space. Road is kept clear, and grass is offered to the dressing.</summary>
    private protected (Color Light, Color Dark) Survey(Pose place, bool isRoad, float treeChance)
    {
        var position = World * place.Position;
        if (isRoad || Level.Dressing.IsPaved(position))
        {
            Level.Dressing.Claim(position, radius: 0.5f);
            return Theme.Lane;
        }
        Plots.Add(new Plot(place, treeChance));
        return Theme.Ground;
    }
}
