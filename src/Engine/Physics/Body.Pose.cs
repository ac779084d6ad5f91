namespace Tumblecat.Engine.Physics;

public sealed partial class Body
{
    // A kinematic body's transform that moves more suddenly than this has been put somewhere else, not driven there.
    const float MostSpeedUp = 2.5f;
    const float GentleSpeed = 1;
    const float GentleSpin = 1;

    Pose departure;
    Pose? destination;
    Motion lastTravel;

    /// <summary>Setting it puts the body and its transform there at once.</summary>
    public Pose Pose
    {
        get => Current.state.Pose;
        set
        {
            if (Pose != value)
                Jump(value);
            if (IsKinematic)
                Settle();
        }
    }

    public Vector3 Position
    {
        get => Pose.Position;
        set => Pose = Pose with { Position = value };
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Pose = Pose with { Rotation = value };
    }

    /// <summary>Whether it is drawn gliding from one physics step to the next.</summary>
    public bool IsDrawnSmoothly { get; set; } = true;

    /// <summary>Where this frame shows it: up to a physics step behind <see cref="Pose"/>.</summary>
    public Pose DrawnPose => IsDrawnSmoothly && World is not null ? Smoother.Between(Pose) : Pose;

    internal PoseSmoother Smoother { get; } = new();

    /// <summary>The pose without a look at what has changed since.</summary>
    internal Pose SimulatedPose => state.Pose;

    /// <summary>Sets the pose, and is never drawn as a glide, however short the way.</summary>
    public void Teleport(Pose pose)
    {
        Pose = pose;
        Smoother.Reset(pose);
    }

    /// <summary>
    /// A kinematic body travels there during the next step, carrying its riders; any other is put there at once.
    /// </summary>
    public void MovePosition(Vector3 position) => Move((destination ?? Pose) with { Position = position });

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => Move((destination ?? Pose) with { Rotation = rotation });

    /// <summary>Ends a kinematic body's journey where it is, so that the way it came counts as no speed.</summary>
    internal void Settle() => (departure, destination, lastTravel) = (state.Pose, null, default);

    internal override void CatchUp()
    {
        var pose = Smoother.TakeChanges(Transform, state.Pose);
        if (pose == state.Pose)
            return;
        // A kinematic body disturbs others when it sets out, once it is clear whether it travels or jumps.
        if (IsKinematic)
        {
            WakeNeighbours();
            Place(pose);
            return;
        }
        Disturb();
        Place(pose);
        Disturb();
    }

    /// <summary>Writes the pose to the transform, which is then no news to the body.</summary>
    internal void WriteTransform()
    {
        Transform.Pose = state.Pose;
        Smoother.NoteExact(Transform);
        TakeChange();
    }

    void Move(Pose pose)
    {
        if (IsKinematic && World is not null)
            destination = pose;
        else
            Pose = pose;
    }

    void Jump(Pose pose)
    {
        Disturb();
        Arrive(pose);
        Disturb();
    }

    void Arrive(Pose pose)
    {
        Place(pose);
        WriteTransform();
    }

    void Place(Pose pose)
    {
        state.Pose = pose;
        PlaceColliders(pose);
    }

    void PlaceColliders(Pose pose)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                collider.Disturb();
            collider.PlaceWith(pose);
            if (collider.IsTrigger)
                collider.Disturb();
        }
    }

    void Disturb()
    {
        if (!IsKinematic)
            WakeUp();
        foreach (var collider in colliders)
            collider.Disturb();
    }

    /// <summary>Gives a kinematic body the speed of this step's way, and takes its colliders back to where that starts.</summary>
    void SetOut(float seconds)
    {
        var arrival = destination ?? state.Pose;
        var travel = arrival == departure ? default : Motion.Between(departure, arrival) * (1 / seconds);
        var isDriven = destination is not null || travel.IsWithin(
            lastTravel.Linear.Length() * MostSpeedUp + GentleSpeed, lastTravel.Angular.Length() * MostSpeedUp + GentleSpin);
        (lastTravel, state.Motion) = (travel, isDriven ? travel : default);

        if (!isDriven)
        {
            departure = arrival;
            ForgetContacts();
            Disturb();
        }
        else if (arrival != departure)
        {
            PlaceColliders(departure);
            WakeNeighbours();
        }
        WriteSolver(departure);
    }

    void FinishJourney()
    {
        var arrival = destination ?? state.Pose;
        if (arrival != state.Pose)
            Arrive(arrival);
        else if (arrival != departure)
            PlaceColliders(arrival);
        (departure, destination) = (arrival, null);
    }
}
