/*
 * Passes light from tower to tower, one link at a time. On its frame a charged tower casts a ray,
 * draws its beam and finds the tower it hits; Charge tells the old and new targets only when that
 * has changed. Being told puts this tower in the target's list, which makes the target Charged and
 * lets it shine on its own frame.
 */
namespace MyGame;

/// <summary>A tower that shines while it is a source or another tower's beam falls on it, and lights the next in turn.</summary>
public sealed class LightBeamTower : Component
{
    public const string LIGHTBEAM_TAG = ConstDefine.Tags.LightBeam;

    const float Reach = 500, LengthInTheSky = 100, GizmoLength = 5;

    /// <summary>The beam runs from here along its forward.</summary>
    public Transform lightPivotTrans = null!;

    public bool initLight;
    public LineRenderer lightLine = null!;

    readonly List<LightBeamTower> _chargedFromLightBeamTowers = [];
    LightBeamTower? _chargedToLightBeamTower;

    public bool Charged => initLight || _chargedFromLightBeamTowers.Count > 0;

    public void NotifyChargedOn(LightBeamTower tower)
    {
        if (!_chargedFromLightBeamTowers.Contains(tower))
            _chargedFromLightBeamTowers.Add(tower);
    }

    public void NotifyChargedOff(LightBeamTower tower) => _chargedFromLightBeamTowers.Remove(tower);

    /// <summary>
    /// The whole tree is tagged so that Shine recognises a hit on any part of the tower.
    /// </summary>
    protected override void OnCreate() => CommonUtil.SetTagRecursively(SceneObject, LIGHTBEAM_TAG);

    protected override void OnFrame()
    {
        if (this.IsPreviewCopy)
            return;
        lightLine.Points.Clear();
        // A tower that has gone dark passes null, which takes it off its target's list, so
        // darkness travels down the chain too.
        Charge(Charged ? Shine() : null);
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Green;
        Gizmos.Ray(lightPivotTrans.Position, lightPivotTrans.Forward * GizmoLength);
    }

    /// <returns>The tower that the beam falls on, if any.</returns>
    LightBeamTower? Shine()
    {
        var (origin, forward) = (lightPivotTrans.Position, lightPivotTrans.Forward);
        var isStopped = Physics.RayCast(new Ray(origin, forward), Reach, out var hit);
        lightLine.Points.Add(origin);
        // A miss draws 100 units of beam, though the ray looked 500 ahead.
        lightLine.Points.Add(isStopped ? hit.Point : origin + forward * LengthInTheSky);
        return isStopped && hit.Collider.SceneObject is { Tag: LIGHTBEAM_TAG } lit ? lit.FindAbove<LightBeamTower>() : null;
    }

    void Charge(LightBeamTower? tower)
    {
        if (tower == _chargedToLightBeamTower)
            return;
        _chargedToLightBeamTower?.NotifyChargedOff(this);
        _chargedToLightBeamTower = tower;
        tower?.NotifyChargedOn(this);
    }
}
