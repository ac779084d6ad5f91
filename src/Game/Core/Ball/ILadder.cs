namespace MyGame;

/// <summary>What the ball needs to know of a ladder that it has entered.</summary>
public interface ILadder
{
    bool IsDynamaticObjectClimbingLadder(DynamicObject body);

    /// <summary>A rollback has put the ball back where it had entered this ladder.</summary>
    void MarkPlayerBallEnter(PlayerBall ball);
}
