using Jitter2.LinearMath;

namespace Tumblecat.Engine.Physics;

public sealed partial class Body
{
    const float SecondsToFallAsleep = 0.5f;
    const float StillSpeed = 0.02f;
    const float StillSpin = 0.05f;

    /// <summary>A sleeper's load may change by this much, in units and radians a second squared, without waking it.</summary>
    const float UnfeltLoad = 0.05f;

    /// <summary>A body at rest costs nothing until it is touched, loses its support or is pushed in a new way.</summary>
    public bool IsSleeping => state.IsSleeping;

    /// <summary>In which of this step's rounds of looking for contacts it joined in; 0 if it has not.</summary>
    internal int Round { get; private set; }

    /// <summary>The acceleration that it was under when it last moved.</summary>
    internal Vector3 LastPull => state.RestingLoad.Linear;

    /// <summary>Waits to join in the step that is being prepared.</summary>
    internal bool IsDue => Round == 0 && !IsKinematic && !state.IsSleeping;

    public void WakeUp()
    {
        state.StillTime = 0;
        if (!state.IsSleeping)
            return;
        state.IsSleeping = false;
        WakeNeighbours();
    }

    /// <summary>Stops it until something pushes it, gravity included.</summary>
    public void Sleep()
    {
        if (World is null || IsKinematic)
            return;
        World.CatchUp();
        Stop();
        FallAsleep();
    }

    internal void BeginStep(float seconds)
    {
        Weigh();
        Round = 0;
        if (IsKinematic)
        {
            SetOut(seconds);
            return;
        }
        if (UsesGravity)
            state.Load.Linear += World!.Gravity;
        if (state.Blow != default
            || (state.IsSleeping && !(state.Load + state.RestingLoad * -1).IsWithin(UnfeltLoad, UnfeltLoad)))
            WakeUp();
    }

    internal void JoinStep(int round, float seconds)
    {
        Round = round;
        var (linear, angular) = state.Motion + state.Blow + state.Load * seconds;
        state.Motion.Linear = linear * MathF.Max(1 - Drag * seconds, 0);
        state.Motion.Angular =
            FreezesRotation ? default : angular.LimitedTo(MaxAngularSpeed) * MathF.Max(1 - AngularDrag * seconds, 0);
        WriteSolver(state.Pose);
    }

    /// <summary>The velocity of one of its points as the solver has it.</summary>
    internal Vector3 SolvedVelocityAt(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - (Vector3)Solved.Data.Position);

    /// <summary>Hands the solver the pose of a sleeper that is about to be hit.</summary>
    internal void Rouse()
    {
        if (!IsKinematic && Round == 0)
            WriteSolver(state.Pose);
        if (IsSleeping)
            WakeUp();
    }

    internal void FinishStep(float seconds)
    {
        if (IsKinematic)
            FinishJourney();
        else if (Round > 0)
            ReadSolver(seconds);
        state.Load = state.Blow = default;
    }

    /// <summary>Bodies that lean on each other fall asleep together.</summary>
    internal void ShareStillTime(Body other) =>
        state.StillTime = other.state.StillTime = MathF.Min(state.StillTime, other.state.StillTime);

    internal void SleepIfStill()
    {
        if (state.StillTime >= SecondsToFallAsleep)
            FallAsleep(state.RestingLoad);
    }

    void FallAsleep(Motion restingLoad = default)
    {
        (state.IsSleeping, state.Motion, state.RestingLoad) = (true, default, restingLoad);
        RestInSolver();
    }

    void RestInSolver()
    {
        ForgetContacts();
        Solved.World.ForceSleepIsland(Solved.Island);
    }

    void WakeNeighbours()
    {
        foreach (var collider in colliders)
            World!.WakeNear(collider);
    }

    void WriteSolver(Pose pose)
    {
        ref var data = ref Solved.Data;
        (data.Position, data.Orientation) = (pose * localCenter, pose.Rotation);
        (data.Velocity, data.AngularVelocity) = (Velocity, AngularVelocity);
        if (!IsKinematic)
            JSymmetricMatrix.Transform(
                Solved.InverseInertia, JMatrix.CreateFromQuaternion(pose.Rotation), out data.InverseInertiaWorld);
        Solved.SetActivationState(true);
    }

    void ReadSolver(float seconds)
    {
        ref var data = ref Solved.Data;
        state.Motion = new Motion(data.Velocity, data.AngularVelocity);
        state.StillTime = state.Motion.IsWithin(StillSpeed, StillSpin) ? state.StillTime + seconds : 0;
        state.RestingLoad = state.Load;
        Quaternion rotation = data.Orientation;
        Arrive(new Pose((Vector3)data.Position - rotation * localCenter, rotation));
    }
}
