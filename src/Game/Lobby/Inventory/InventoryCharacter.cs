/*
 * Shows one ball's state and reacts to the pointer and to two player signals. SetData must come
 * before PreviewSetup, because its Refresh sets the _owned that PreviewSetup reads, and
 * SetInventoryPosition too, because walks are measured from that place. PreviewSetup sets the
 * figure wandering, and FocusSetup stops it and turns it to its inventory rotation. OnFrame drives
 * the walk, while OnLateFrame holds the signs at that same rotation.
 */
namespace MyGame;

/// <summary>A ball's figure in the inventory: lively and wandering once it is owned, dark and frozen until then.</summary>
public sealed partial class InventoryCharacter : Component, IClickable
{
    const float FadeSeconds = 0.1f;
    const float FaceViewerSeconds = 0.5f;
    const float HoverScale = 1.12f, HoverSeconds = 0.12f;

    public SceneObject useSign = null!;
    public SceneObject newSign = null!;

    /// <summary>Says what it takes to obtain the ball.</summary>
    public SceneObject lockSign = null!;

    public float moveSpeed = 2;

    /// <summary>The least and the most seconds between two walks.</summary>
    public Vector2 stayDurationRange = new(1, 3);

    public Material material = null!;
    public Color shadeColor = new(0.688f, 0.688f, 0.688f);
    public ParticleSystem getEffect = null!;
    public ParticleSystem levelUpEffect = null!;
    public string? getCharacterSound;
    public string? levelUpSound;

    readonly Subscriptions _signals = new();
    Animator _animator = null!;
    Body _rigidbody = null!;
    Vector3 _inventoryPos;
    Quaternion _inventoryRot = Quaternion.Identity;
    /// <summary>
    /// Stays -1 until SetData; the signal handlers compare against it to pick out their own ball.
    /// </summary>
    int _characterId = -1;
    bool _owned, _isFocused;

    public int characterId => _characterId;

    static PlayerData Player => Module<PlayerData>.Required;

    public void SetData(int characterId)
    {
        _characterId = characterId;
        Refresh();
    }

    public void SetInventoryPosition(Vector3 position, Quaternion rotation, float radius) =>
        (_inventoryPos, _inventoryRot, _wanderRadius) = (position, rotation, radius);

    public void PreviewSetup()
    {
        _isFocused = false;
        useSign.SetActive(Player.CharacterId == _characterId);
        newSign.SetActive(Player.IsNewCharacter(_characterId));
        lockSign.SetActive(!_owned);
        // A locked figure gets its signs but no walk.
        if (!_owned)
            return;

        _wander = true;
        // A Cheer still waiting would otherwise end by fading the walking figure to idle.
        StopSequences();
        // An earlier turn, such as the one from FocusSetup, would compete with the turn that
        // StartWalk begins.
        Transform.KillTweens();
        StartWalk();
    }

    public void FocusSetup()
    {
        _isFocused = true;
        // Undoes the hover size, which the pointer may have left on the figure when it was
        // clicked.
        Swell(false);
        HideUseSign();
        Player.MarkCharacterViewed(_characterId);
        newSign.SetActive(false);
        lockSign.SetActive(false);
        // Without this OnFrame would go on moving the figure while it is being looked at.
        _wander = false;
        Transform.KillTweens();
        Transform.TweenRotation(_inventoryRot, FaceViewerSeconds);
        _animator.CrossFade("idle", FadeSeconds);
    }

    public void ShowUseSign() => useSign.SetActive(true);

    public void HideUseSign() => useSign.SetActive(false);

    public void OnPointerClick()
    {
        SignalMgr.Instance.Raise(EGameEvent.ClickInventoryCharacter, this);
        GameLog.Log($"Pointer click {SceneObject.Name}");
    }

    /// <summary>
    /// A focused figure does not grow: hovering over it asks for size 1 again.
    /// </summary>
    public void OnPointerHover(bool isOver) => Swell(isOver && !_isFocused);

    protected override void OnCreate()
    {
        _animator = SceneObject.FindBelow<Animator>()!;
        // Kinematic, since Walk sets the position itself and physics must not push the figure.
        _rigidbody = SceneObject.Add(new Body { IsKinematic = true, IsDrawnSmoothly = false });
        _signals.Add<int>(EGameEvent.OnGetCharacter, OnGetCharacter);
        _signals.Add<int>(EGameEvent.OnCharacterLevelUp, OnCharacterLevelUp);
    }

    protected override void OnDestroy() => _signals.Clear();

    protected override void OnFrame()
    {
        if (_owned && _wander)
            Wander();
    }

    // Late, so that the signs stay still while a tween turns the figure.
    protected override void OnLateFrame()
    {
        foreach (var sign in (ReadOnlySpan<SceneObject>)[useSign, newSign, lockSign])
        {
            if (sign.IsActive)
                sign.Transform.Rotation = _inventoryRot;
        }
    }

    void Swell(bool isSwollen)
    {
        // The body serves as the key for size tweens. A new one replaces the one still running,
        // while the turning tweens, which are started on the transform, are left alone.
        Tween.KillAll(_rigidbody);
        var size = new Vector3(isSwollen ? HoverScale : 1);
        Tween.To(_rigidbody, () => Transform.LocalScale, scale => Transform.LocalScale = scale, size, HoverSeconds);
    }

    void OnGetCharacter(int id)
    {
        if (id != _characterId)
            return;
        // Refresh comes before the cheer, since a locked figure has its animator off and its
        // moving parts hidden.
        Refresh();
        if (IsRunning)
            Run(Cheer());
    }

    IEnumerable<Wait> Cheer()
    {
        Celebrate(getEffect, getCharacterSound);
        var seconds = _animator.State.Clip.Length;
        _animator.CrossFade("cheer", FadeSeconds);
        yield return Wait.Seconds(seconds);
        _animator.CrossFade("idle", FadeSeconds);
    }

    void OnCharacterLevelUp(int id)
    {
        if (id == _characterId)
            Celebrate(levelUpEffect, levelUpSound);
    }

    static void Celebrate(ParticleSystem effect, string? sound)
    {
        // The effect's object may be inactive, so it is switched on before it plays.
        effect.SceneObject.SetActive(true);
        effect.Play();
        AudioManager.Play(sound);
    }
}
