using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The head of a beam tower: it can be turned, and it shows and tells whether the tower is lit.</summary>
public sealed class Lantern : Component, IRevertableBehaviour<RevertFloatState>, INonPhysicsSceneComponent
{
    static readonly Color Unlit = Color.Hex(0x9A94BE), Radiance = Palette.Gold.Shaded(0.6f);

    float heading;
    bool wasLit;

    public LightBeamTower Tower { get; set; } = null!;
    public RotateToAngle Swivel { get; set; } = null!;
    public Renderer Gem { get; set; } = null!;
    public SceneObject Halo { get; set; } = null!;

    /// <summary>These follow the beam, through a rollback too, so what they drive should keep no record.</summary>
    public WiredEvent OnLit { get; } = new();

    /// <inheritdoc cref="OnLit"/>
    public WiredEvent OnDark { get; } = new();

    /// <summary>To the right, from where the last turn ends.</summary>
    public void Turn(float degrees)
    {
        this.RecordForRollback();
        Swivel.RotateToDestAngle(0, heading += degrees, 0);
    }

    public RevertFloatState GetRecordState() => new() { value = heading };

    public void RestoreState(RevertFloatState state)
    {
        Swivel.Transform.LocalEuler = Vector3.Up * (heading = state.value);
        Swivel.RotateToDestAngle(0, heading, 0);
    }

    protected override void OnCreate() => Show(Tower.Charged);

    protected override void OnLateFrame()
    {
        if (Tower.Charged == wasLit)
            return;
        Show(Tower.Charged);
        AudioManager.PlayAt(wasLit ? Sfx.BeamOn : Sfx.LaserOff, Transform);
        (wasLit ? OnLit : OnDark).Invoke();
    }

    void Show(bool isLit)
    {
        wasLit = isLit;
        (Gem.OwnMaterial.Color, Gem.OwnMaterial.Emission) = isLit ? (Palette.Gold, Radiance) : (Unlit, Color.Black);
        Halo.SetActive(isLit);
    }
}
