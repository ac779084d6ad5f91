/*
 * Adds grunts and a flinch to the walking of PatrolMoveObject. The grunts form a chain in which
 * the end of one schedules the next StartBawk. A contact with the player clears _moving, and
 * ContinueMoving sets it again after FlinchSeconds.
 */
namespace MyGame;

/// <summary>A harmless pig that grunts as it trots about, and flinches when the ball bumps it.</summary>
public class EnemyPig : PatrolMoveObject
{
    const float FlinchSeconds = 1;
    const float HitFadeShare = 0.1f;

    static readonly NameId HitState = NameId.Of("hit");

    public string bawkSound = "";

    /// <summary>The least and the most seconds between two grunts.</summary>
    public Vector2 bawkIntervalRange = new(3, 8);

    Animator? _animator;
    Voice? _bawkSoundResult;

    public void StartBawk()
    {
        if (IsDummy)
            return;
        _bawkSoundResult = AudioManager.PlayFollowing(bawkSound, Transform);
        // The pause counts from the end of the sound, so grunts do not overlap. If no voice was
        // returned, nothing is subscribed and the chain ends here.
        _bawkSoundResult?.Finished += () => After(Dice.Show.Between(bawkIntervalRange), StartBawk);
    }

    public void StopBawk() => _bawkSoundResult?.Stop();

    public void ContinueMoving() => _moving = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = SceneObject.FindBelow<Animator>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartBawk();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopBawk();
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Comes before the dummy check, so the base class handles a dummy's contacts as well.
        base.OnContactBegin(contact);
        if (IsDummy || !contact.Other.IsPlayer)
            return;
        _animator?.CrossFadeByShare(HitState, HitFadeShare);
        _moving = false;
        StopMove();
        After(FlinchSeconds, ContinueMoving);
    }

    protected override void AfterVelocityApplied() => ShowPace(_animator);
}
