namespace MyGame;

/// <summary>A stair whose steps slide into place one by one. Once it stands, the ball rolls on a ramp over them.</summary>
public class ConstructableStair : Component, ISimulateComponent<ConstructableStair>, IRevertableBehaviour<RevertStateBase?>
{
    const float SoundFadeSeconds = 0.5f;

    public Transform[] stairTrans = [];

    /// <summary>From one step to the next while it is folded, and what building adds to that, in the stair's own axes.</summary>
    public Vector3 localOffset, localDest;

    /// <summary>Each step sets out so much later than the one before, and takes so much longer, in seconds.</summary>
    public float constructDelay = 0.1f, constructDuration = 1;

    public SceneObject rampCollider = null!, stairTrigger = null!;
    public string stairMoveSound = "";

    Collider[] _stairColliders = [];
    bool _constructed;
    Voice? _soundResult;

    public ConstructableStair? dummyComponent { get; private set; }

    public ConstructableStair? originalComponent { get; private set; }

    public bool IsDummy { get; private set; }

    public virtual void SetOrigin(ISimulateComponent origin) => (IsDummy, originalComponent) = (true, (ConstructableStair)origin);

    public virtual void SetDummy(ISimulateComponent dummy) => (IsDummy, dummyComponent) = (false, (ConstructableStair)dummy);

    public void ConstructStair()
    {
        if (_constructed)
            return;
        this.RecordForRollback();
        InitState();
        _constructed = true;
        Tween.Together(this, stairTrans.Select(Slide)).Then(OnBuilt);
        _soundResult = AudioManager.PlayAt(stairMoveSound, Transform);
        dummyComponent?.ConstructStair();
    }

    /// <summary>Puts the steps where they stand when it is built.</summary>
    public void ConstructState() => LayOut(localOffset + localDest);

    public virtual RevertStateBase? GetRecordState() => null;

    public virtual void RestoreState(RevertStateBase? state)
    {
        this.KillTweens();
        _soundResult?.Stop();
        InitState();
        dummyComponent?.RestoreState(state);
    }

    protected override void OnCreate()
    {
        _stairColliders = [.. stairTrans.Select(step => step.SceneObject.Get<Collider>())];
        InitState();
    }

    void InitState()
    {
        _constructed = false;
        LayOut(localOffset);
        UseRamp(false);
    }

    Tween Slide(Transform step, int index) =>
        step.TweenPosition(PlaceOf(index, localOffset + localDest), constructDuration * index).Delayed(constructDelay * index);

    void OnBuilt()
    {
        UseRamp(true);
        _soundResult?.FadeOut(SoundFadeSeconds);
    }

    /// <summary>Once the stair stands, the ramp alone bears what climbs it: the steps' edges would only trip it up.</summary>
    void UseRamp(bool on)
    {
        foreach (var step in _stairColliders)
        {
            step.SceneObject.Layer = on ? ConstDefine.Layers.Detailed : ConstDefine.Layers.Ground;
            step.Enabled = !on;
        }
        rampCollider.SetActive(on);
        stairTrigger.SetActive(on);
    }

    void LayOut(Vector3 spacing)
    {
        for (var i = 0; i < stairTrans.Length; i++)
            stairTrans[i].Position = PlaceOf(i, spacing);
    }

    Vector3 PlaceOf(int step, Vector3 spacing) => Transform.Pose * (spacing * step);
}
