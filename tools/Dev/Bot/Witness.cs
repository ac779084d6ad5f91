namespace Tumblecat.Dev.Bot;

/// <summary>
/// Notes the kinds of piece that take part in a run: those the ball touches, those that record a change, and the portals
/// that send it. It also keeps which portals have sent the ball in the throws that still stand.
/// </summary>
sealed class Witness
{
    const string RecordLine = "Revert system record component state ";
    const float Touching = 0.55f;

    /// <summary>A portal tells that it has sent a body once the body is at its exit.</summary>
    const float AtTheExit = 0.01f;

    /// <summary>Each with the throw that it came in, counted as the game counts those that stand.</summary>
    readonly List<(Portal Portal, int Throw)> sendings = [];

    readonly HashSet<Collider> met = [];
    readonly List<Collider> touched = [];

    /// <summary>A pane is gone in the very step that the ball touches it.</summary>
    readonly List<GlassFractureOnCollision> panes = Route.LevelRoot.FindAllBelow<GlassFractureOnCollision>();

    /// <summary>These are gone before the ball can be found touching them, and a lock is gone once it is opened.</summary>
    readonly List<Component> blastable =
    [
        .. Route.LevelRoot.FindAllBelow<Crystal>(),
        .. Route.LevelRoot.FindAllBelow<Explosion>(),
        .. Route.LevelRoot.FindAllBelow<LockEffect>(),
    ];

    /// <summary>A plate acts where the ball need not be, when a crate is pushed onto it.</summary>
    public Witness()
    {
        foreach (var plate in Route.LevelRoot.FindAllBelow<PushTrigger>())
            plate.OnTriggerOn.Listen(() => Seen.Add(nameof(PushTrigger)));

        // The ball is through in a single step, too quick to be found touching the gate.
        foreach (var portal in Route.LevelRoot.FindAllBelow<Portal>(includeInactive: true))
            portal.OnPortal.Listen(() => Sent(portal));
    }

    /// <summary>A wall of ice is gone in the very step that it breaks.</summary>
    readonly List<FractureOnDynamaticCollision> walls =
        [.. Route.LevelRoot.FindAllBelow<FractureOnDynamaticCollision>().Where(wall => wall.IsRunning)];

    /// <summary>A tower that lights up, or a head that turns, acts from afar, where the ball may never come.</summary>
    readonly List<LightBeamTower> darkTowers = [.. Route.LevelRoot.FindAllBelow<LightBeamTower>().Where(tower => !tower.Charged)];

    /// <inheritdoc cref="darkTowers"/>
    readonly List<(RotateToAngle Part, Quaternion Start)> unturned =
        [.. Route.LevelRoot.FindAllBelow<RotateToAngle>().Select(part => (part, part.Transform.LocalRotation))];

    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    public void Look(PlayerBall ball)
    {
        Seen.UnionWith(blastable.Where(HasBlown).Select(piece => piece.GetType().Name));
        PhysicsWorld.Main.OverlapSphere(ball.Transform.Position, Touching, touched, hitTriggers: true);
        var pieces = touched.Where(collider => !collider.IsPlayer && met.Add(collider)).SelectMany(Sight.Lineage);
        Seen.UnionWith(pieces.SelectMany(piece => piece.Components).Where(IsMechanism).Select(part => part.GetType().Name));
        if (panes.RemoveAll(pane => !pane.IsRunning) > 0)
            Seen.Add(nameof(GlassFractureOnCollision));
        if (walls.RemoveAll(wall => !wall.IsAlive() || !wall.IsRunning) > 0)
            Seen.Add(nameof(FractureOnDynamaticCollision));
        if (darkTowers.RemoveAll(tower => tower.IsAlive() && tower.Charged) > 0)
            Seen.Add(nameof(LightBeamTower));
        if (unturned.RemoveAll(swivel => swivel.Part.IsAlive() && swivel.Part.Transform.LocalRotation != swivel.Start) > 0)
            Seen.Add(nameof(RotateToAngle));
    }

    /// <summary>Whether the portal has sent the ball in a throw that has not been taken back.</summary>
    public bool HasBeenSentThrough(Portal portal) => sendings.Exists(sending => sending.Portal == portal);

    /// <summary>Forgets what came of the throws that a rollback or a death has taken back.</summary>
    public void Forget() => sendings.RemoveAll(sending => sending.Throw > Level.RealThrowIndex);

    public void Read(LogLine line)
    {
        if (line.Message.IndexOf(RecordLine, StringComparison.Ordinal) is var start and >= 0)
            Seen.Add(line.Message[(start + RecordLine.Length)..]);
    }

    static LevelManager Level => LevelManager.Instance;

    void Sent(Portal portal)
    {
        if (Vector3.Distance(Level.BallInstance.Rigidbody.Pose.Position, portal.portalTransform.Position) > AtTheExit)
            return;
        Seen.Add(nameof(Portal));
        sendings.Add((portal, Level.RealThrowIndex));
    }

    static bool HasBlown(Component piece) => piece is Crystal crystal ? crystal.Force > 0 : !piece.IsAlive() || !piece.IsRunning;

    static bool IsMechanism(Component part) => part.GetType().Assembly == typeof(LevelManager).Assembly
        && part is not (PreviewTwin or ReferenceGravitySource or BowlingPin or ColliderReferenceRenderer);
}
