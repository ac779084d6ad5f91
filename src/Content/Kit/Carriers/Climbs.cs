using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The ways up: ladders and stairs.</summary>
public static class Climbs
{
    /// <summary>Where the middle of a carried ball is, clear of the ground and of the rungs.</summary>
    const float Clearance = BallKit.Radius + 0.15f;

    /// <summary>How far a ladder stands out from the wall that it leans on.</summary>
    const float StandOff = 0.12f;

    extension(Spot spot)
    {
        /// <summary>Stands at the foot of a wall ahead, and sets the ball down at a spot on top.</summary>
        public Ladder Ladder(Spot to, bool blocked = false)
        {
            var height = spot.World.ToLocal(to.Position).Y;
            var ladder = spot.Rungs(height, overhang: 0.5f, top: height + Clearance);
            (ladder.twoSides, ladder.blockTop, ladder.blockOffset) = (false, blocked, 1.6f);
            ladder.ladderTopGroundPos = to.Clear().Above(Clearance).Add("Ladder landing").Transform;
            var lid = ladder.SceneObject.AddPart("Lid", RideModels.LadderLid, Vector3.Up * (height - 0.25f));
            lid.SceneObject.ShownWhile(() => ladder.blockTop);
            return ladder;
        }

        /// <summary>Joins this ground to another that faces it from above, and is climbed either way.</summary>
        public Ladder TwoWayLadder(float height) => spot.Rungs(height, overhang: 0, top: height - Clearance);

        Ladder Rungs(float height, float overhang, float top)
        {
            var foot = spot.Clear(1.5f).Shifted(new Pose(Vector3.Back * StandOff)).TurnAround();
            var frame = foot.Volume("Ladder", RideModels.LadderWidth + 0.4f, height, 0.7f);
            frame.Add(new MeshRenderer { Mesh = RideModels.Ladder(height, overhang) });
            return frame.Add(new Ladder
            {
                ladderBottom = frame.AddChild("Bottom", Vector3.Up * Clearance).Transform,
                ladderTop = frame.AddChild("Top", Vector3.Up * top).Transform,
                ladderMoveOffset = Clearance,
                climbLadderSound = Sfx.LadderLoop,
            });
        }
    }

    extension(Lane lane)
    {
        /// <summary>A flight that helps a ball to its top. Keep the rise within two fifths of the length.</summary>
        public Lane Stairs(float length, float rise)
        {
            _ = new Staircase(lane.Edge, lane.Width, length, rise);
            return lane.Gap(length, rise);
        }
    }
}
