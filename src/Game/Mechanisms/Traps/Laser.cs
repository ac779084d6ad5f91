namespace MyGame;

/// <summary>A beam that is only for show, and cuts nothing.</summary>
public sealed class Laser : LaserBeam
{
    /// <summary>The beam's end; without one it shines forward.</summary>
    public Transform? laserPoint;

    protected override void OnFirstFrame()
    {
        TakeLookFrom(SceneObject);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (LaserLine is { Enabled: true })
            Shine(Transform, laserPoint, LayerSet.All, fixedEndBackOff: 0);
    }
}
