namespace Tumblecat.Engine.Animation;

/// <summary>
/// What the clip player and the animator share: they play clips on their object's tree, every frame after the tweens.
/// </summary>
public abstract class Animated : Component
{
    // A copy made in mid-motion must know the poses that its original was built in.
    [Authored]
    readonly List<Binding> bindings = [];

    /// <summary>1 is as authored; 0 freezes.</summary>
    public float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Runs on real time, also in slow motion and in the pause.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Advances with the physics instead, for clips that move something a body may ride on.</summary>
    public bool RunsInPhysicsSteps { get; set; }

    public override int Order => EngineOrder;

    static Roster<Animated> All => PerRun<Roster<Animated>>.Value;

    /// <summary>Advances the players that belong to the present frame or physics step.</summary>
    internal static void RunAll()
    {
        foreach (var player in All)
        {
            try
            {
                if (player.RunsInPhysicsSteps == Clock.InPhysicsStep)
                    player.Advance(player.Speed * (player.Unscaled ? Clock.UnscaledDelta : Clock.Delta));
            }
            catch (Exception exception)
            {
                GameLoop.Contain(exception, player);
            }
        }
    }

    internal Binding Bind(Track track)
    {
        foreach (var known in bindings)
        {
            if (known.Channel == track.Channel && known.Path == track.Path)
                return known;
        }
        bindings.Add(Binding.For(track, SceneObject));
        return bindings[^1];
    }

    private protected abstract void Advance(float seconds);

    protected override void OnEnable() => All.Sync(this);

    protected override void OnDisable() => All.Sync(this);
}
