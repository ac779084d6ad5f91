namespace Tumblecat.Content.Kit;

/// <summary>
/// Scripted camera shots. Each shows its spot from behind and above, looking the way that the spot faces, and plays when
/// its <see cref="Shotrig.TriggerShotrig"/> is called.
/// </summary>
public static class Shots
{
    internal const float TransitionSeconds = 1;

    const float Distance = 11, Elevation = 30, FieldOfView = 44;

    /// <summary>A shot looks at what stands on its spot rather than at the ground.</summary>
    const float EyeLevel = 0.8f;

    extension(Spot spot)
    {
        /// <param name="seconds">Null holds it until <see cref="Shotrig.ShotrigFinish"/>.</param>
        public ShotrigStay HeldShot(float? seconds = 1.5f, float distance = Distance, float elevation = Elevation)
        {
            var rig = spot.Rig("Held shot");
            return rig.Add(new ShotrigStay
            {
                cameraPivot = Tripod(rig, distance, elevation),
                manualQuit = seconds is null,
                stayDuration = seconds ?? 0,
            });
        }

        /// <summary>Circles the spot; positive degrees take the camera to the left.</summary>
        public ShotrigAnimator OrbitShot(
            float degrees = 90, float seconds = 2, float distance = Distance, float elevation = Elevation)
        {
            var rig = spot.Rig("Orbit shot");
            rig.Add(new Animator(Orbit(degrees, seconds)));
            return rig.Add(new ShotrigAnimator { cameraPivot = Tripod(rig.AddChild("Arm"), distance, elevation) });
        }

        /// <summary>Stands still and turns after something that may move.</summary>
        public ShotrigLookAt LookAtShot(
            SceneObject target, float seconds = 2, float distance = Distance, float elevation = Elevation)
        {
            var rig = spot.Rig("Look-at shot");
            var tripod = Tripod(rig, distance, elevation);
            return rig.Add(new ShotrigLookAt { pivot = tripod, target = target.Transform, duration = seconds });
        }

        /// <summary>Glides from this spot past the others, while its gaze passes from the first to the last.</summary>
        public ShotrigDollyTrack DollyShot(
            Spot[] route, float seconds = 3, float distance = Distance, float elevation = Elevation)
        {
            var rig = spot.Rig("Dolly shot");
            var track = rig.Add<Spline>();
            track.Knots.AddRange(route.Prepend(spot)
                .Select(stop => rig.Transform.ToLocalPoint(stop.Eye * Offset(distance, elevation))));
            var gaze = rig.AddChild("Gaze").Add<TargetGroup>();
            var end = rig.AddChild("End", rig.Transform.ToLocalPoint(route[^1].Eye.Position));
            gaze.Members.AddRange([new(rig.Transform), new(end.Transform, Weight: 0)]);

            var shot = rig.Add(new ShotrigDollyTrack { startDelay = TransitionSeconds, duration = seconds, endDelay = 0.7f });
            shot.targetGroup = gaze;
            shot.virtualCamera = Film(shot, Tripod(rig, distance, elevation), gaze.Transform, new DollyBody { Track = track });
            return shot;
        }

        /// <summary>Travels with something that sets out from the spot.</summary>
        public ShotrigVirtualCam FollowShot(
            SceneObject target, float seconds = 2, float distance = Distance, float elevation = Elevation)
        {
            var rig = spot.Rig("Follow shot");
            var shot = rig.Add(new ShotrigVirtualCam { cameraPivot = Tripod(rig, distance, elevation), duration = seconds });
            var body = new FollowBody { Target = target.Transform, Offset = spot.Eye.Rotation * Offset(distance, elevation) };
            shot.virtualCamera = Film(shot, shot.cameraPivot, target.Transform, body);
            return shot;
        }

        Pose Eye => spot.Above(EyeLevel).World;

        /// <summary>Outside the level's root, or the throw preview would have virtual cameras of its own.</summary>
        SceneObject Rig(string name) => spot.Level.Scene.Add(name, spot.Eye.Position, spot.Eye.Rotation);
    }

    /// <summary>What to wire to the thing that is to happen so many seconds after the camera has arrived.</summary>
    public static WiredEvent Cue(this ShotrigStay shot, float seconds = 0.2f)
    {
        shot.customEvents.Add(new ShotrigStay.CustomEvent { triggerEventTime = seconds });
        return shot.customEvents[^1].customEvent;
    }

    /// <summary>Plays a shot before the ball comes on, in the classic mode.</summary>
    public static void OpenWith(this LevelBuilder level, Shotrig shot)
    {
        GuideControl guide = shot is ShotrigAnimator animated
            ? new GuideControl_Unlock { shotrig = animated }
            : new GuideControl_Pin { shotrig = shot };
        level.Manager.guideControl = level.Scene.Add("Opening").Add(guide);
        (shot.transitionInDuration, shot.transitionOutDuration) = (1.4f, 1.2f);
        shot.TransitionOutEnd.Add(guide.GuideFinish);

        // No view has had the camera yet, and the shot needs one to go back to.
        level.Finally(() => shot.TransitionInBegin.Add(level.Camera.PrepareFocusState));
    }

    static Vector3 Offset(float distance, float elevation) =>
        new Vector3(0, Calc.Sin(elevation), -Calc.Cos(elevation)) * distance;

    static Transform Tripod(SceneObject rig, float distance, float elevation) =>
        rig.AddChild("Tripod", Offset(distance, elevation), Quaternion.Facing(-Offset(distance, elevation))).Transform;

    static VirtualCamera Film(Shotrig shot, Transform tripod, Transform subject, CameraBody body)
    {
        tripod.SceneObject.Add(body);
        var camera = tripod.SceneObject.Add(new VirtualCamera { FieldOfView = shot.initFov = FieldOfView, LookAt = subject });
        shot.TransitionInBegin.Add(camera.MoveToTop);
        return camera;
    }

    /// <summary>The arm waits at the end of its swing until the camera has let go of it.</summary>
    static StateGraph Orbit(float degrees, float seconds) => new StateGraph(
            new Clip("Ready", 0),
            new Clip("Orbit", seconds).Turn("Arm", Vector3.Up, (0, 0), (seconds, degrees)),
            new Clip("Over", 0.1f).Turn("Arm", Vector3.Up, (0, degrees)))
        .Go("Ready", "Orbit", 0, ShotrigAnimator.PlayTrigger).Then("Orbit", "Over").Then("Over", "Ready")
        .Attach<StateBehaviourExitListener>("Orbit");
}
