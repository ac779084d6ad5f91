namespace MyGame;

/// <summary>Wanders from one random point to the next within a box round the place where it starts.</summary>
public sealed class WiggleMove : Component
{
    public Curve curve = new();

    /// <summary>How far it strays to either side along each of the world's axes.</summary>
    public Vector3 moveRange;
    public float speed;
    public EUpdateMethod updateMethod;

    Vector3 _startPos, _toPos, _lastPos;
    double _timeStart;
    float _duration;
    Body? _rigidbody;

    public enum EUpdateMethod
    {
        FrameUpdate,
        PhysicsStep,
    }

    protected override void OnFirstFrame()
    {
        _rigidbody = Find<Body>();
        _startPos = _toPos = Transform.Position;
        ChooseLeg();
    }

    protected override void OnFrame()
    {
        if (updateMethod == EUpdateMethod.FrameUpdate && Wander() is { } position)
            Transform.Position = position;
    }

    protected override void OnPhysicsStep()
    {
        if (updateMethod == EUpdateMethod.PhysicsStep && _rigidbody is not null && Wander() is { } position)
            _rigidbody.MovePosition(position);
    }

    /// <summary>Where it should be now; nowhere new at the moment between two legs.</summary>
    Vector3? Wander()
    {
        // A leg of no length gives no number, and counts as over.
        if ((float)(Clock.Now - _timeStart) / _duration is var share and <= 1)
            return Vector3.Lerp(_lastPos, _toPos, Calc.Clamp01(curve.At(share)));
        ChooseLeg();
        return null;
    }

    void ChooseLeg()
    {
        var stray = new Vector3(Dice.Play.Between(-1, 1), Dice.Play.Between(-1, 1), Dice.Play.Between(-1, 1));
        (_lastPos, _toPos, _timeStart) = (_toPos, _startPos + moveRange * stray, Clock.Now);
        _duration = Vector3.Distance(_lastPos, _toPos) / speed;
    }
}
