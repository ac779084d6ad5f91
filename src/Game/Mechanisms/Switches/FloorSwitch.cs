namespace MyGame;

/// <summary>What buttons and pressure plates share: a cap that sinks and changes colour.</summary>
public abstract class FloorSwitch : Component, INonPhysicsSceneComponent
{
    /// <summary>The part that moves.</summary>
    public Transform triggerTrans = null!;

    /// <summary>Their local positions are the cap's, pressed and raised.</summary>
    public Transform onPos = null!, offPos = null!;

    public float transitionDuration = 0.5f;

    /// <summary>The cap's two coats. The game's surfaces are plain colours.</summary>
    public Color offTexture = Color.White, onTexture = Color.White;

    public string pushSound = "", pullSound = "";

    Material _triggerTransMat = null!;

    protected override void OnCreate() => _triggerTransMat = triggerTrans.SceneObject.Get<MeshRenderer>().OwnMaterial;

    protected void Paint(bool on) => _triggerTransMat.Color = on ? onTexture : offTexture;

    protected void ShowCap(bool on, bool instant)
    {
        Paint(on);
        triggerTrans.KillTweens();
        var place = (on ? onPos : offPos).LocalPosition;
        if (instant)
            triggerTrans.LocalPosition = place;
        else
            triggerTrans.TweenLocalPosition(place, transitionDuration);
    }
}
