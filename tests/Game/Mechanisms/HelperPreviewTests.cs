/*
 * Supplies the preview table with helpers that change the lane before the throw under test. Opened
 * builds the lane and a trip line at 2.5, lets the case wire its helper to that line, and sets it
 * off with a first throw.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class HelperPreviewTests : PreviewTable<HelperPreviewTests>, IMechanismCases<PreviewCase>
{
    public static PreviewCase[] Cases =>
    [
        Opened("walls that a group switched off", 0, (lane, line) =>
        {
            var (near, far) = (lane.At(14).Moving(), lane.At(16).Moving());
            near.Wall(3);
            far.Wall(3);
            var group = lane.At(2.5f).Add("Walls").Add(new GroupActive { gameObjects = [near.Parent, far.Parent] });
            line.Add(group.SetActive, false);
        }),
        Opened("swivelled raft", 6, (lane, line) =>
        {
            // The gap runs from 10 to 16, so the raft waits at its middle, 13, lying crosswise
            // until the turn of -90 lines it up.
            line.Add(lane.At(10).Ahead(3).Turn(90).Moving().Raft(3, 5.8f).Swivels().RotateYAdd, -90f);
        }),
    ];

    /// <summary>
    /// A short first throw crosses a line that sets a helper going, and the second is aimed through what it did.
    /// </summary>
    static PreviewCase Opened(string name, float gap, Action<Lane, WiredEvent> build) => new(name, level =>
    {
        var lane = level.Start().Kerbs().Straight(10).Gap(gap).Straight(20);
        build(lane, lane.At(2.5f).TripLine());
    })
    {
        Before = game =>
        {
            game.Bowl(Vector3.Forward, 0.35f);
            game.Seconds(2);
        },
        Strength = 1,
    };
}
