/*
 * Dresses the ball in the chosen cat and trail, and turns its motion into animation, sound and
 * particles. Initialize has to run first, as it sets the collider radius, the shoot speed, the
 * trail and the hidden pieces that a shattered ball leaves. After that the Show methods answer
 * single events, while the Update methods and FollowWithTrail adjust lasting effects to the ball's
 * speed and height. One-off effects go through PlaySound and SpawnEffect, which do nothing on a
 * preview copy.
 */
namespace MyGame;

public abstract partial class PlayerBall
{
    /// <summary>The name of the chosen model's object under the ball.</summary>
    public const string ModelName = "cat";

    const string RollState = "roll", IdleState = "idle", CheerState = "cheer", StandTrigger = "stand";
    const float FadeSeconds = 0.1f;
    const float LightHitSpeed = 1, HeavyHitSpeed = 3;
    /// <summary>
    /// Squared, to compare with LengthSquared without a root: rolling is heard above a speed of
    /// about 1.4 and is loudest from 3.
    /// </summary>
    const float AudibleRollSpeedSquared = 2, LoudestRollSpeedSquared = 9;

    /// <summary>In frames.</summary>
    public float trailFollowSmoothTime = 0.2f;

    public SceneObject? bigDustParticlePrefab, smallDustParticlePrefab, footstepParticlePrefab;
    public SceneObject? enterWaterParticlePrefab, fractureParticlePrefab;

    SceneObject? _ballTrail, _footstepParticle;
    Animator? _animator;
    Voice? _rollSound;

    /// <summary>The ball's present rotation, righted to its gravity.</summary>
    Quaternion UprightRotation => Quaternion.FromTo(Transform.Up, DesiredUpAxis) * Transform.Rotation;

    /// <summary>Builds the ball from the cat and the trail that the player has chosen.</summary>
    public void Initialize()
    {
        // Every row and template is fetched before anything is copied or spawned, so a missing one
        // throws while the ball is still untouched.
        var (player, tables) = (Module<PlayerData>.Required, Module<GameDataHub>.Required);
        var ownedTrail = player.GetTrailData(player.TrailId) ?? throw Missing("Get trail data error", player.TrailId);
        var ballRow = tables.GetData<BallConfigData>(player.CharacterId)
            ?? throw Missing("Get character config error", player.CharacterId);
        var trailRow = tables.GetData<TrailConfigData>(player.TrailId) ?? throw Missing("Get trail config error", player.TrailId);
        var model = Template(ballRow.resource, "Load character error");
        var trail = Template(trailRow.resource, "Load trail error");
        var pieces = Template(ballRow.piece, "Load piece error");

        Wear(model.Copy());
        // The level itself is the index, with no offset, so maxSpeed needs an entry for each level
        // that a character can reach.
        CurrentMaxShootSpeed = maxShootSpeed = ballRow.maxSpeed[player.CharacterLevel];
        GameLog.Log($"Character max speed {maxShootSpeed}");
        _ballTrail = trail.Spawn(Transform.Position, Quaternion.Identity);
        GameUtil.SetupTrailLength(_ballTrail, trailRow, ownedTrail.level);
        KeepPieces(pieces.Copy());
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after "?? throw".
    /// </summary>
    static InvalidOperationException Missing(string message, object subject) => new($"{message} {subject}");

    static SceneObject Template(string path, string failure) => Library.Load<SceneObject>(path) ?? throw Missing(failure, path);

    void Wear(SceneObject model)
    {
        // The model must bring a sphere collider, which serves only to give the radius. It is
        // destroyed before the model joins the ball, or the ball would carry a second collider.
        var shape = model.FindBelow<SphereCollider>()!;
        BallRadius = _collider.Radius = shape.Radius;
        shape.DestroyNow();
        model.Name = ModelName;
        (model.Transform.LocalPosition, model.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _animator = SceneObject.AddChild(model).FindBelow<Animator>();
    }

    void FollowWithTrail()
    {
        if (_ballTrail?.Transform is not { } trail)
            return;
        // Turns frames into seconds: at 60 frames a second, 0.2 frames is about 0.003 seconds.
        var smoothTime = trailFollowSmoothTime * Clock.Delta;
        trail.Position = Smoothing.DampFromRest(trail.Position, Rigidbody.DrawnPose.Position, smoothTime, Clock.Delta);
    }

    /// <summary>Switching the trail off and on again wipes it.</summary>
    internal void ResetTrail()
    {
        _ballTrail?.SetActive(false);
        // The move happens while the trail is off, so that no streak is drawn from the old place
        // to the new one.
        _ballTrail?.Transform.Position = Transform.Position;
        _ballTrail?.SetActive(true);
    }

    void SpawnFootsteps()
    {
        // One particle is spawned hidden and then switched on and off. It stays null on a copy or
        // without a prefab, and UpdateFootsteps then does nothing.
        _footstepParticle = SpawnEffect(footstepParticlePrefab, Transform.Pose);
        _footstepParticle?.SetActive(false);
    }

    void UpdateFootsteps()
    {
        _footstepParticle?.Transform.Pose = new Pose(Transform.Position, Quaternion.FromTo(Vector3.Up, DesiredUpAxis));
        _footstepParticle?.SetActive(Throwing && (IsLastGrounded || _groundHeight < OffGroundHeight));
    }

    void ShowThrow()
    {
        _animator?.CrossFade(RollState, FadeSeconds);
        PlaySound(ballConfiguration?.throwSound);
        // The old voice has to stop before the field is overwritten, as nothing could reach it
        // afterwards.
        StopRollSound();
        _rollSound = AudioManager.PlayFollowing(ballConfiguration?.rollSound, Transform);
        SpawnEffect(smallDustParticlePrefab, Transform.Pose);
    }

    /// <summary>
    /// The speed is the part that runs into the surface, so a ball moving away gives a negative one
    /// and shows nothing. At speed 4 and 30 degrees to a wall it is 4 * 0.5 = 2, a light hit.
    /// </summary>
    void ShowImpact(float speed, Vector3 point, Vector3 normal)
    {
        if (speed >= HeavyHitSpeed)
        {
            PlaySound(ballConfiguration?.hitHeavySound);
            SpawnEffect(bigDustParticlePrefab, new Pose(point, Quaternion.FromTo(Vector3.Up, normal)));
        }
        else if (speed > LightHitSpeed)
        {
            PlaySound(ballConfiguration?.hitSound);
            SpawnEffect(smallDustParticlePrefab, new Pose(Transform.Position, UprightRotation));
        }
    }

    void ShowSplash(Collider water)
    {
        PlaySound(ballConfiguration?.enterWater);
        SpawnEffect(enterWaterParticlePrefab, new Pose(water.ClosestPoint(Transform.Position), UprightRotation));
    }

    void UpdateRollSound()
    {
        if (!Throwing || _rollSound is not { IsPlaying: true } sound)
            return;
        var speedSquared = _velocity.LengthSquared();
        if (speedSquared > AudibleRollSpeedSquared && (IsGrounded || _groundHeight < OffGroundHeight))
            sound.Resume();
        else
            sound.Pause();
        // At speed 1.5 the square is 2.25, which is just audible and gives a volume of 0.25.
        if (speedSquared < LoudestRollSpeedSquared)
            sound.Volume = speedSquared / LoudestRollSpeedSquared;
    }

    void StopRollSound() => _rollSound?.Stop();
}
