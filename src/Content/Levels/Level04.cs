using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>One road winds over all six faces of a cube, and every edge hides what comes next.</summary>
public sealed class Level04 : LevelDesign
{
    const float Size = 14;

    /// <summary>From the middle of one face to the middle of the next, round the edge between them.</summary>
    const float Leg = Size - 2 + MathF.PI / 2;

    /// <summary>The sides of a face, in degrees from the way the road comes in.</summary>
    const float Onwards = 0, ToRight = 90, Backwards = 180, ToLeft = -90;

    public override Theme Theme => Theme.Meadow;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 7;
        var cube = level.Origin.Cube(Size);
        cube.Foliage = 2.5f;
        var top = level.Start(cube.Top.Behind(2)).Pave(2);
        top.Left(3).Behind(2.5f).Tree();
        top.Right(3).Behind(1).Tree();

        var front = Cross(top);
        level.Goal(front.CanPyramid());

        var right = Cross(front.Turn(90));
        right.Behind(3.5f).EnergyRow(count: 5, spacing: 0.9f);

        // Underneath, a fence runs across the road with a gap at one end, and the flag stands behind it at the other.
        var bottom = Cross(right.Turn(-90));
        bottom.Right(1.75f).Fence(8.5f);
        level.Goal(bottom.Right(3).Ahead(2.5f).Flag());

        // Round the next edge the road runs into a stack of cans, to be struck before it turns off to the back.
        var left = Cross(bottom);
        level.Goal(left.Ahead(1).CanStack());
        left.Behind(2.5f).Gem();

        var back = Cross(left.Turn(90));
        level.Goal(back.Pave(2).Behind(1).PinRack());

        FenceOff(top, ToLeft, ToRight, Backwards);
        FenceOff(front, Onwards, ToLeft);
        FenceOff(right, Onwards, ToRight);
        FenceOff(bottom, ToLeft, ToRight);
        FenceOff(left, Onwards, ToLeft);
        FenceOff(back, Onwards, ToLeft, ToRight);

        WallCorner(cube, right, ToLeft);
        WallCorner(cube, left, ToRight);

        level.Purge(
            top.Right(3).Ahead(3).Rooster(),
            right.Left(2).Rooster(right.Right(2)),
            bottom.Right(3).Ahead(2).Rooster(),
            left.Left(3).Rooster(left.Left(3).Behind(3)),
            back.Rooster());
        top.Left(3.5f).Ahead(3).Treasure();
        right.Right(3.5f).Ahead(3).Treasure();
        bottom.Left(3.5f).Behind(3).Treasure();
        back.Right(3.5f).Behind(3).Treasure();
        level.ShadowHandover();
        level.PlayElevation = 36;
        level.OpenWith(front.Turn(180).HeldShot(distance: 12));
        level.OverviewFrom = new Vector3(0.8f, 0.62f, 0.75f);
    }

    /// <summary>Paves the way to the middle of the next face, where the camera turns to look along the road.</summary>
    static Spot Cross(Spot from)
    {
        var middle = from.Pave(Leg);
        middle.Behind(2).ViewArea(width: Size - 2, length: 4);
        return middle;
    }

    /// <summary>Shuts the sides of a face that the road does not cross, or every goal would be one edge from the last.</summary>
    static void FenceOff(Spot middle, params ReadOnlySpan<float> sides)
    {
        const float Flat = Size - 2, Inset = 0.2f;
        foreach (var side in sides)
            middle.Turn(side).Ahead(Flat / 2 - Inset).Fence(Flat - 3 * Inset);
    }

    /// <summary>
    /// Walls the inside of the road's turn, from the corner of the face towards its middle, so that the ball has to be
    /// brought round the wall's head before it can take the turn. A stone capping the cube's corner beyond the wall's foot
    /// stops it slipping round that end instead; the fences of the two faces beyond end against the stone too.
    /// </summary>
    static void WallCorner(Cube cube, Spot middle, float turn)
    {
        const float Rounding = 1, Head = 2;
        var (towardCorner, foot) = (middle.Turn(turn * 1.5f), (Size / 2 - Rounding) * MathF.Sqrt(2));
        towardCorner.Ahead((Head + foot) / 2).Turn(90).Wall(foot - Head);
        cube.CornerStone(middle.Up + towardCorner.Forward * MathF.Sqrt(2));
    }
}
