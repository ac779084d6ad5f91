/*
 * Shows trails on a copy of the player's ball, the carrier. EnterTrailPage fills _trailDict,
 * prepares the carrier and previews the player's trail. PreviewTrail returns the last trail to
 * trailListParent and hangs the new one on the carrier. Trails are spawned once and reused, so a
 * trail must leave its carrier before that is destroyed. SpinCarrier rolls the ball and holds the
 * trail's rotation steady.
 */
namespace MyGame;

public sealed partial class InventoryControl
{
    /// <summary>How far above its parent's origin the carrier rolls.</summary>
    public const float CarrierHeight = 5;

    const float RollFadeSeconds = 0.1f;

    readonly Dictionary<int, SceneObject> _trailDict = [];
    int _curTrailViewCharacter = NoCharacter;
    SceneObject? _trailViewCharacterGo, _curTrail;
    float _characterRadius;

    public void EnterTrailPage()
    {
        trailCam.MoveToTop();
        DisablePanning();
        ShowTrailView();
        // Called only to fill _trailDict, so that later previews find their trail ready.
        foreach (var row in Tables.GetRows<TrailConfigData>())
            GetTrail(row.id);
        // Has to come before the preview, which gives up when there is no carrier.
        PrepareCarrier();
        PreviewTrail(Player.TrailId);
    }

    public void PreviewTrail(int trailId)
    {
        ShowTrailView();
        // Done before the new trail is looked up, so a failed preview leaves no trail on the
        // carrier.
        PutTrailAway();
        _curTrail = GetTrail(trailId);
        if (_curTrail is null || _trailViewCharacterGo is null)
        {
            GameLog.LogError($"Preview trail error {trailId}");
            return;
        }

        _curTrail.Transform.SetParent(_trailViewCharacterGo.Transform);
        _curTrail.Transform.LocalPosition = Vector3.Zero;
        _curTrail.SetActive(true);
        var row = Tables.GetData<TrailConfigData>(trailId)
            ?? throw new InvalidOperationException($"Get trail config error {trailId}");
        GameUtil.SetupTrailLength(_curTrail, row, LevelOfTrail(trailId));
    }

    public Sprite? GetTrailIcon(string icon) => Array.Find(trailIcons, sprite => sprite.Name == icon);

    /// <summary>
    /// A trail the player does not have is previewed at level 0.
    /// </summary>
    static int LevelOfTrail(int id) => Player.HaveTrail(id)
        ? Player.GetTrailData(id)?.level ?? throw new InvalidOperationException($"Get trail data error {id}")
        : 0;

    void ShowTrailView()
    {
        characterView.SetActive(false);
        trailView.SetActive(true);
    }

    SceneObject? GetTrail(int id)
    {
        if (_trailDict.TryGetValue(id, out var trail))
            return trail;
        // A failure is not stored, so the next call for this id tries again.
        if (Tables.GetData<TrailConfigData>(id) is not { } row || Library.Load<SceneObject>(row.resource) is not { } template)
        {
            GameLog.LogError($"Get trail error {id}");
            return null;
        }
        trail = _trailDict[id] = template.Spawn(trailListParent);
        trail.SetActive(false);
        return trail;
    }

    void PutTrailAway()
    {
        _curTrail?.SetActive(false);
        _curTrail?.Transform.SetParent(trailListParent);
        _curTrail = null;
    }

    void PrepareCarrier()
    {
        var id = Player.CharacterId;
        // The same ball keeps its carrier, and with it the trail that hangs there.
        if (_trailViewCharacterGo is not null && _curTrailViewCharacter == id)
            return;

        // Or the trail, which is made only once, would go with its carrier.
        PutTrailAway();
        _trailViewCharacterGo?.Destroy();
        var template = Tables.GetData<BallConfigData>(id) is { } row ? Library.Load<SceneObject>(row.resource) : null;
        // Null when the row or the resource is missing; the test above then lets the next call try
        // again.
        _trailViewCharacterGo = template?.Spawn(trailCharacterParent);
        if (_trailViewCharacterGo is not { } carrier)
        {
            GameLog.LogError($"Get trail view character error {id}");
            return;
        }

        _curTrailViewCharacter = id;
        if (carrier.FindBelow<Animator>() is { } animator)
        {
            // The roll is started only when a carrier is made. It must outlast the times the trail
            // view is switched off, as a kept carrier does not start it again.
            animator.KeepsStateWhileDisabled = true;
            animator.CrossFade("roll", RollFadeSeconds);
        }
        _characterRadius = carrier.Find<SphereCollider>()?.Radius ?? 0;
        // Adding the radius raises the ball's origin: 0.5 gives 5.5. Without a sphere collider it
        // sits at 5.
        var seat = Vector3.Up * (_characterRadius + CarrierHeight);
        carrier.Transform.LocalPosition = trailLevelupEffect.Transform.LocalPosition = seat;
    }

    void SpinCarrier()
    {
        if (_trailViewCharacterGo is not { IsActive: true } carrier)
            return;
        // Scaled by the frame's time, so the roll keeps its pace at any frame rate.
        carrier.Transform.LocalRotation *= Quaternion.About(Vector3.Right, planetRotateSpeed * Clock.Delta);

        // Bubbles rise and petals fall along the trail's own axis, which must not roll with the ball.
        _curTrail?.Transform.Rotation = trailCharacterParent.Rotation;
    }

    void OnGetTrail(int id)
    {
        getTrailEffect.Play();
        PreviewTrail(id);
    }

    void OnTrailLevelUp(int id)
    {
        trailLevelupEffect.Play();
        // Previewing again sets the trail's length anew from the player's present level.
        PreviewTrail(id);
    }
}
