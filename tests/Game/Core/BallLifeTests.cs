/*
 * Checks what kills the ball, what shields it, and how throws, projectors and the slow motion of a
 * win change its state. The constructor counts deaths through the BallDied signal, and the tests
 * that expect a death or its absence compare that count. Where a scene is needed, the ground is
 * built first, then Start brings in the ball, and only then is it thrown.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class BallLifeTests : BallTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the count starts at zero.
    /// </summary>
    int deaths;

    public BallLifeTests() => SignalMgr.Instance.Subscribe(EGameEvent.BallDied, () => deaths++);

    static List<BallPiece> Pieces => Stage.FindAll<BallPiece>();

    /// <summary>
    /// The depths lie on either side of the drowning limit: 0.3 kills nothing, 0.45 gives one
    /// death. Both must splash exactly once.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(0.45, 1)]
    public void ShallowWaterSlowsTheBallAndDeeperWaterDrownsIt(float depth, int drownings)
    {
        Floor();
        Water(new Vector3(0, depth, 13), 20);
        Start();

        Bowl(Vector3.Forward * 15);
        Seconds(2);

        Assert.InRange(BallAt.Z, 3, 9);
        Assert.Equal((drownings, 1), (deaths, AudioManager.TimesPlayed(Sfx.Splash)));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(12, 1)]
    public void ABallThatRestsLongAfterLosingItsGravityIsStranded(float speed, int strandings)
    {
        // The boundary is a full width, so the floor pulls only up to 2.5 from its centre. Both
        // speeds must carry the ball past that, but only the faster one ends in a death.
        Floor().boundary = new Vector2(5);
        Start();

        Bowl(Vector3.Forward * speed);

        Assert.True(BallAt.Z > 2.5f);
        Assert.Equal(strandings, deaths);
    }

    [Fact]
    public void AnEnemyShattersTheBallExceptJustAfterARollback()
    {
        Floor();
        Block(new Vector3(0, 0.5f, 2), Vector3.One).Tag = ConstDefine.Tags.Enemy;
        Start();

        Bowl(Vector3.Forward * 8);
        Assert.False(Ball.SceneObject.IsActive);
        Seconds(1);
        Assert.Contains(Pieces, piece => Vector3.Distance(piece.Transform.Position, BallAt) > 1);
        Assert.All(Pieces, piece => Assert.Equal(Vector3.Down * 10, piece.Gravity));

        // The rollback clears the pieces and starts a spell in which the ball can't be shattered,
        // so the next hit on the enemy leaves the count at 1.
        Records.Revert(playerRevert: false);
        Assert.Empty(Pieces);
        Assert.False(Ball.OnFracturePosition(BallAt));
        Bowl(Vector3.Forward * 8);
        Assert.Equal(1, deaths);

        // Five seconds outlast that spell, so the same throw kills again.
        Seconds(5);
        Bowl(Vector3.Forward * 8);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void BeyondTheBoundaryTheBallFallsApartAtHalfItsSpeed()
    {
        Floor();
        Start();
        Throw(Vector3.Forward * 12);
        Frames(2);

        Ball.OnExceedBoundary();

        Assert.Equal((1, true), (deaths, Ball.fallApart));
        // Half of 12 is 6, and eight pieces must have that forward speed to within 0.3.
        Assert.Equal(8, Pieces.Count(piece => MathF.Abs(piece.Velocity.Z - 6) < 0.3f));
    }

    [Fact]
    public void AProjectorHoldsTheBallSafeAndSetsTheLimitsOfOneThrow()
    {
        Floor();
        Start();
        Ball.ApplyManualProjector(new Cannon(30, 20, Vector3.Up * 3, Quaternion.Identity));
        Ball.ForceStop();
        Seconds(1);

        Assert.False(Ball.OnFracturePosition(BallAt));
        Assert.True(Ball.SceneObject.IsActive);
        Near.Equal(Vector3.Up * 3, BallAt);

        // The raised limit serves one shot: the ball leaves at 30, the maximum drops to 15, and a
        // rollback restores both the hold and the limit.
        Ball.PlayerShoot(Shot(Vector3.Forward));
        Near.Equal(Vector3.Forward * 30, Ball.Velocity);
        Assert.Equal((false, 15), (Ball.InProjector, Ball.CurrentMaxShootSpeed));

        Records.Revert(playerRevert: true);
        Assert.Equal((true, 30), (Ball.InProjector, Ball.CurrentMaxShootSpeed));
    }

    [Fact]
    public void AGuidedShotLeavesWithItsVeryVelocityAndCanBeTakenBack()
    {
        Floor();
        Start();
        List<bool> heard = [];
        SignalMgr.Instance.Subscribe<bool>(EGameEvent.PlayerShoot, heard.Add);

        Ball.GuidePlayerShoot(new Vector3(3, 4, 0), guideShoot: true);

        Assert.Equal(new Vector3(3, 4, 0), Ball.Velocity);
        Assert.Equal([true], heard);
        Assert.False(Records.LastStopState);
    }

    [Fact]
    public void AnAimTakenOnABodyTurnsWithIt()
    {
        var body = Scene.Add("Platform", Vector3.One, Quaternion.FromEuler(0, 90, 0)).Add<Body>();
        var shot = new ShootParam
        {
            ShootDirection = Vector3.Forward * 2,
            Strength = 0.5f,
            UpRatio = 0.5f,
            indicatorNormal = Vector3.Up,
        };
        var onBody = shot with { connectedBody = body };

        // The aim's length of 2 is ignored. Strength 0.5 of 10 gives speed 5 and UpRatio 0.5 of 60
        // gives 30 degrees, so 5 cos 30 = 4.33 goes along and 5 sin 30 = 2.5 goes up. The body's
        // quarter turn swings forward onto X.
        Near.Equal(new Vector3(4.330127f, 2.5f, 0), onBody.GetShootVelocity(10, 60));
        // Equality disregards the connected body and forgives a tiny difference in strength,
        // though not one of 0.001.
        Assert.True(shot == onBody with { Strength = 0.5000001f });
        Assert.True(shot != shot with { Strength = 0.501f });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlowMotionOfAWinEndsInTimeOrWithTheLevel(bool leaves)
    {
        Floor();
        Start();
        Throw(Vector3.Forward * 15);

        Ball.Run(Ball.SuccessFlyUpAnim());
        Seconds(1.2f);
        Assert.Equal(0.46f, Clock.Scale, 0.04f);
        Assert.Equal(Clock.Scale * 0.02f, Clock.FixedStep);
        Assert.False(Ball.OnFracture());

        if (leaves)
            Stage.LoadNow(new SceneRecipe("Elsewhere", _ => { }));
        else
            Seconds(0.4f);
        Assert.Equal((1, 0.02f), (Clock.Scale, Clock.FixedStep));
        // Loading another scene also hands stepping back to the physics world; a slow motion that
        // runs out in the same level does not.
        Assert.Equal(leaves, PhysicsWorld.Main.StepsAutomatically);
    }

    [Theory]
    [InlineData("Balls/Ginger", "Load character error")]
    [InlineData("Trails/Ribbon", "Load trail error")]
    [InlineData("Pieces/Ginger", "Load piece error")]
    public void AMissingTemplateEndsTheSetup(string path, string message)
    {
        // A string is registered where a template belongs, so Start finds something at the path
        // but can't use it.
        Library.Register(path, () => "not a template");

        Assert.Equal($"{message} {path}", Assert.Throws<InvalidOperationException>(() => Start()).Message);
    }

    sealed record Cannon(float MaxShootSpeed, float MaxUpAngle, Vector3 PreparePosition, Quaternion PrepareRotation)
        : IManualProjector;
}
