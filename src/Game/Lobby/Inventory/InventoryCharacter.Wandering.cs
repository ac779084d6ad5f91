/*
 * Lets the figure walk and rest by turns around its inventory place. While _wander is set, OnFrame
 * calls Wander, which advances either the walk or the rest timer. StartWalk picks a random spot
 * within _wanderRadius, and Walk draws the next rest's length on arrival.
 */
namespace MyGame;

public sealed partial class InventoryCharacter
{
    const float TurnSeconds = 0.3f;
    /// <summary>
    /// Compared with a squared distance, so arrival means within 0.1.
    /// </summary>
    const float ArrivalDistanceSquared = 0.01f;

    bool _wander, _stay;
    float _wanderRadius, _stayDuration, _wanderTimer;
    Vector3 _newPos;

    void Wander()
    {
        if (!_stay)
        {
            Walk();
            return;
        }
        _wanderTimer += Clock.Delta;
        if (_wanderTimer > _stayDuration)
            StartWalk();
    }

    void StartWalk()
    {
        (_stay, _wanderTimer) = (false, 0);
        var spot = Dice.Show.InCircle() * _wanderRadius;
        _newPos = _inventoryPos + new Vector3(spot.X, 0, spot.Y);
        _animator.CrossFade("move", FadeSeconds);
        // A spot directly underfoot gives no direction to face.
        if ((_newPos - Transform.Position).OnPlane(Vector3.Up) is { IsNearZero: false } heading)
            Transform.TweenRotation(Quaternion.Facing(heading), TurnSeconds);
    }

    void Walk()
    {
        _rigidbody.Position = Vector3.MoveTowards(Transform.Position, _newPos, moveSpeed * Clock.Delta);
        if (Vector3.DistanceSquared(Transform.Position, _newPos) >= ArrivalDistanceSquared)
            return;
        (_stay, _stayDuration) = (true, Dice.Show.Between(stayDurationRange));
        _animator.CrossFade("idle", FadeSeconds);
    }
}
