namespace Tumblecat.Dev;

public partial class Driver
{
    /// <summary>Longer than a tap, and long enough for the preview to have caught up.</summary>
    const float ShortestHold = 0.15f;

    const float SettlingPatience = 3;

    /// <summary>The handle counts as settled once it moves less than this in a frame.</summary>
    const float SettledDistance = 1e-4f;

    public static OperationUI Aiming => LevelManager.Instance.operationUI;

    /// <summary>Whether the stick is there to be pulled, with nothing over it.</summary>
    public static bool CanAim =>
        LevelManager.Existing?.operationUI is { Showing: true } controls && IsInReach(controls.joystickScript);

    /// <summary>Pulls the stick with the mouse until the handle has settled, and keeps holding it.</summary>
    /// <param name="direction">In the world; only the part along the ground counts.</param>
    /// <param name="strength">From 0 to 1; the stick ignores the slightest pulls.</param>
    /// <param name="upRatio">For the angle slider, which can be moved only before the stick is taken hold of.</param>
    public void Aim(Vector3 direction, float strength, float upRatio = 0)
    {
        var (stick, handle) = (Aiming.joystickScript, Aiming.Indicator.dragDot);
        if (!stick.IsExecuting)
            TakeStick(upRatio);

        // The camera may still be turning, so the stick is set anew in every frame.
        for (var frame = 0; frame < FramesIn(SettlingPatience); frame++)
        {
            var before = handle.Transform.LocalPosition;
            MoveTo(stick.ScreenPointAt(handle.StickAmountFor(direction.OnPlane(handle.PlaneNormal), strength)));
            if (frame >= FramesIn(ShortestHold) && Vector3.Distance(before, handle.Transform.LocalPosition) < SettledDistance)
                return;
        }
    }

    /// <summary>Sets the angle slider if it must move, then presses the mouse on the middle of the stick.</summary>
    /// <inheritdoc cref="Aim"/>
    public void TakeStick(float upRatio = 0)
    {
        if (upRatio != Aiming.angleSlider.Value)
            Slide(Aiming.angleSlider.SceneObject.Name, upRatio);
        Press(PointOn(Aiming.joystickScript));
    }

    /// <summary>Aims and lets go.</summary>
    /// <inheritdoc cref="Aim"/>
    public void Throw(Vector3 direction, float strength, float upRatio = 0)
    {
        Aim(direction, strength, upRatio);
        Release();
    }

    /// <summary>Lets go of the stick over the cancel zone.</summary>
    public void CancelAim()
    {
        MoveTo(Aiming.canclePanMoveDot.Rect.ScreenArea.Center);
        Release();
    }
}
