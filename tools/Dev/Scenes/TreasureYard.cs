/*
 * Lays six lawns in two columns beside a lane and builds one kind of treasure area on each. A kind
 * is a function from a spot to an area, and its place in the array decides its lawn. On its first
 * frame, a sower on each lawn asks its area for twelve places and puts a small chest at each.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>The six kinds of treasure area, each on a lawn of its own, with chests at the places that it suggests.</summary>
public sealed class TreasureYard : LevelYard
{
    const int Suggestions = 12;
    const float LawnSize = 7, Spacing = 8, ChestScale = 0.5f;

    public override string Name => "treasure-yard";

    public override void Describe(LevelBuilder level)
    {
        // The length covers three rows of lawns, so a seventh kind would need a longer lane.
        level.Goal(level.Start().Straight(3 * Spacing).End.Flag());
        Func<Spot, TreasureAreaBase>[] kinds = [Box, Sphere, Points, Ranges, Polygon, Segment];
        foreach (var (i, kind) in kinds.Index())
        {
            // Even indices go left and odd ones right, and the whole-number division gives the
            // row: index 3 lands at x 5 and z 1.5 × 8 = 12.
            var middle = level.At((i % 2 == 0 ? -1 : 1) * (LawnSize + 3) / 2, 0, (i / 2 + 0.5f) * Spacing).Lawn(7, 7).Middle;
            level.Scene.Add("Sower").Add(new Sower { Area = kind(middle.Clear(LawnSize).Above(0.1f)) });
        }
    }

    static TreasureAreaBase Box(Spot spot) => spot.Add("Box").Add(new TreasureBoxVolume { size = new Vector3(5, 0, 2) });

    /// <summary>
    /// Raised by 2, the sphere of 1.8 stays clear of the lawn.
    /// </summary>
    static TreasureAreaBase Sphere(Spot spot) => spot.Above(2).Add("Sphere").Add(new TreasureSphereVolume { radius = 1.8f });

    static TreasureAreaBase Points(Spot spot) => spot.Add("Points").Add(new TreasurePoint
    {
        points = [.. Enumerable.Range(0, 3).Select(i => spot.Turn(120 * i).Ahead(2).Add("Point").Transform)],
    });

    /// <summary>
    /// The circles span -2.8 to -1.2 and 0 to 3 across the lawn, so they do not overlap.
    /// </summary>
    static TreasureAreaBase Ranges(Spot spot) => spot.Add("Ranges").Add(new TreasureSphereRange
    {
        points =
        [
            new() { point = spot.Left(2).Add("Point").Transform, radius = 0.8f },
            new() { point = spot.Right(1.5f).Add("Point").Transform, radius = 1.5f },
        ],
    });

    static TreasureAreaBase Polygon(Spot spot)
    {
        var area = new TreasurePolygonArea
        {
            corners = [new(-3, 0, -3), new(3, 0, -3), new(3, 0, -1.5f), new(-1.5f, 0, -1.5f), new(-1.5f, 0, 3), new(-3, 0, 3)],
        };
        // Called once the corners are set and before the area joins the scene.
        area.GeneratePolygonArea();
        return spot.Add("Polygon").Add(area);
    }

    /// <summary>
    /// The boxes are 2 deep and centred 2 ahead and 2 behind, which leaves a gap of 2. Only the
    /// first sets a weight; the other keeps the default.
    /// </summary>
    static TreasureAreaBase Segment(Spot spot) => spot.Add("Segment").Add(new TreasureSegment
    {
        segments = [new() { treasureArea = Box(spot.Ahead(2)), weight = 30 }, new() { treasureArea = Box(spot.Behind(2)) }],
    });

    sealed class Sower : Component
    {
        public TreasureAreaBase Area { get; set; } = null!;

        protected override void OnFirstFrame()
        {
            for (var i = 0; i < Suggestions; i++)
            {
                // Nothing here keeps the draws apart, so chests may share a place.
                Area.GetTreasurePosRot(out var position, out var rotation);
                var chest = SceneObject.AddChild(Chest.Model()).Transform;
                (chest.Pose, chest.LocalScale) = (new Pose(position, rotation), new Vector3(ChestScale));
            }
        }
    }
}
