namespace Tumblecat.Engine.CameraRig;

/// <summary>
/// While enabled, puts the camera on its object where the foremost virtual camera on that camera's layers is, and
/// blends on real time when another takes over.
/// </summary>
public sealed class CameraBrain : Component
{
    Pose blendsFrom;
    float blendsFromFieldOfView, blendLength, blendTime;

    /// <summary>How long the next change of view takes, eased in and out; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 2;

    /// <summary>Whether enabling it blends from where the camera is, rather than cutting.</summary>
    public bool BlendsIn { get; set; }

    /// <summary>
    /// What blends swing round rather than going straight through whatever stands between the two views. The camera
    /// turns round it at the pace of the blend but closes in on it late, so it keeps clear of what stands there until
    /// it comes down on the nearer view. None goes straight.
    /// </summary>
    public Transform? SwingsRound { get; set; }

    /// <summary>The view that is shown or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendTime < blendLength;

    protected override void OnDisable() => (Live, blendLength) = (null, 0);

    protected override void OnLateFrame()
    {
        var camera = Get<Camera>();
        var foremost = VirtualCamera.Foremost(camera.Layers);
        if (foremost != Live)
        {
            (blendsFrom, blendsFromFieldOfView) = (Transform.Pose, camera.FieldOfView);
            (blendTime, blendLength, Live) = (0, Live is null && !BlendsIn ? 0 : BlendSeconds, foremost);
        }
        if (Live is null)
            return;

        Live.Refresh();
        blendTime += Clock.UnscaledDelta;
        var share = IsBlending ? Ease.InOutSine.At(blendTime / blendLength) : 1;
        var pose = Pose.Blend(blendsFrom, Live.Transform.Pose, share);
        if (SwingsRound.IsAlive())
        {
            var (centre, nearing) = (SwingsRound.Position, share * share);
            var (from, to) = (blendsFrom.Position - centre, Live.Transform.Position - centre);
            var way = Vector3.Slerp(from.Normalized, to.Normalized, share) * Calc.Lerp(from.Length(), to.Length(), nearing);
            pose = pose with { Position = centre + way };
        }
        Transform.Pose = pose;
        camera.FieldOfView = Calc.Lerp(blendsFromFieldOfView, Live.FieldOfView, share);
    }
}
