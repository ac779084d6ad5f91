/*
 * Covers the treasure hunt: when a hidden treasure glitters, what finding one saves and pays, and
 * the arrow that hints at the next. Hunt starts a level in that mode with a treasure at each given
 * place, using the prefabs that Treasure and Arrow assemble in code. The tests then throw the ball
 * through the places and look at the first treasure through Ahead, at the counters of Level and at
 * the saved progress.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Tests.Game;

public sealed class TreasureTests : LevelTest
{
    /// <summary>
    /// Searched for at each use and among inactive objects too, because a treasure that was found
    /// or hidden must still be reachable.
    /// </summary>
    static HiddenTreasure Ahead => Level.treasurePos[0].SceneObject.FindBelow<HiddenTreasure>(includeInactive: true)!;

    public static TreasureArrow Arrow()
    {
        var arrow = new SceneObject("Arrow");
        return arrow.Add(new TreasureArrow { arrowMesh = arrow.AddPart("Mesh", Items.Arrow) });
    }

    [Fact]
    public void A_treasure_glitters_only_from_close_by_and_in_plain_view()
    {
        Hunt(new Vector3(0, 0.5f, 1.4f));
        Assert.True(Ahead.Showing);

        // Stands between the ball at the start and the treasure at z = 1.4, on the ground layer,
        // so that it blocks the view without touching either.
        var wall = Field.AddChild("Wall", new Vector3(0, 0.5f, 0.8f));
        wall.Layer = ConstDefine.Layers.Ground;
        wall.Add(new BoxCollider { Size = new Vector3(1, 1, 0.1f) });
        Frames(2);
        Assert.False(Ahead.Showing);

        wall.DestroyNow();
        Frames(2);
        Assert.True(Ahead.Showing);
        // The way is clear again, so this time it is the distance that ends the glitter.
        Roll(Vector3.Back);
        Assert.False(Ahead.Showing);
    }

    /// <summary>
    /// With 0 the undo comes while the find is still being shown, with 4 when the chest has already
    /// gone; both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void An_undo_hides_a_found_treasure_again_but_the_saved_count_stays(float secondsBeforeUndo)
    {
        Levels.UnlockLevel(Played);
        Hunt(new Vector3(0, 0.5f, 3), new Vector3(0, 0.5f, -3));
        Roll(Vector3.Forward);
        Seconds(secondsBeforeUndo);
        Assert.Equal(secondsBeforeUndo == 0, Ahead.treasureGo.IsActive);

        Level.Rollback(consumeRollback: true);
        // Time for anything left over from the broken-off find to do its harm before the state is
        // checked.
        Seconds(4);
        Assert.Equal((true, false, Vector3.One), (Ahead.IsRunning, Ahead.treasureGo.IsActive, Ahead.Transform.LocalScale));
        Assert.Equal(1, Levels.GetLevelProgress(Played)!.findTreasures);
        // Finds the second treasure. The first counts as hidden again, so the hunt isn't over
        // until the ball has come back and passed it too.
        Roll(Vector3.Back);
        Assert.False(Level.IsLevelSuccess);
        Roll(Vector3.Forward, 1);
        Assert.True(Level.IsLevelSuccess);
    }

    [Fact]
    public void Only_the_first_finished_hunt_earns_the_bonus()
    {
        // Both lie on one line, so that a single full throw finishes the hunt.
        Hunt(new Vector3(0, 0.5f, 3), new Vector3(0, 0.5f, 5));
        foreach (var bonus in new[] { Coins.treasureModePassReward, 0 })
        {
            Roll(Vector3.Forward, 1);
            Assert.Equal(bonus + 2 * Coins.treasureModeTreasureReward, Level.TotalRewardCoin);
            // A finished hunt is recorded apart from an ordinary pass, and the count stays at 2 in
            // the second round instead of adding up.
            Assert.True(Levels.GetLevelProgress(Played) is { treasureModePass: true, findTreasures: 2, IsPassed: false });
            // With nothing left to find, asking for the hint must not bring up an arrow.
            Level.TraceTreasure();
            Assert.Null(Stage.Find<TreasureArrow>());
            Replay();
        }
    }

    [Fact]
    public void The_hint_points_along_the_ground_and_returns_after_every_throw()
    {
        var treasure = new Vector3(8, 4, 0);
        Hunt(treasure);
        Level.TraceTreasure();
        var arrow = Stage.Find<TreasureArrow>()!;

        // Across the treasure's direction, so that the arrow has to turn when it returns and can't
        // pass with its old heading.
        Launch(Vector3.Forward, 0.5f);
        Assert.False(arrow.IsRunning);
        Until(() => arrow.IsRunning);
        Seconds(1);
        Near.Equal(Ball.Transform.Position, arrow.Transform.Position, 0.01f);
        // The treasure lies 4 above the ground, so the height is taken out of the expected
        // direction.
        Near.Equal((treasure - Ball.Transform.Position).OnPlane(Vector3.Up).Normalized, arrow.Transform.Forward, 0.01f);
    }

    static HiddenTreasure Treasure()
    {
        var treasure = new SceneObject("Treasure");
        treasure.Add(new SphereCollider { IsTrigger = true, Radius = 0.4f });
        return treasure.Add(new HiddenTreasure
        {
            treasureGo = treasure.AddChild(Chest.Model()),
            appearEffect = Effect(Particles.Sparkle),
            loopEffect = Effect(Particles.Glitter),
            collectEffect = Effect(Particles.Puff),
            coinEffect = Effect(Particles.Coins),
            treasureGlowEffect = Effect(Particles.Glow),
        });

        // Each effect is a copy of its template and a child of the treasure, so that it comes
        // along when the level uses the treasure as a prefab.
        ParticleSystem Effect(SceneObject template) => treasure.AddChild(template.Copy()).Get<ParticleSystem>();
    }

    /// <summary>
    /// Sets no goals, so Build adds the far flag; the hunt is won without it.
    /// </summary>
    void Hunt(params Vector3[] places) => Play(level =>
    {
        (level.treasurePrefab, level.treasureArrowPrefab) = (Treasure(), Arrow());
        level.treasurePos = [.. places.Select(place => Field.AddChild("Hiding place", place).Transform)];
    }, EPlayMode.TreasureHunt);
}
