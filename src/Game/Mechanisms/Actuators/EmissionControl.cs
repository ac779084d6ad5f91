/*
 * Pulses a material's emission with a tween that restarts itself through StartEmission until
 * Darken kills it. EnableEmission and DisableEmission record for a rollback before they change
 * anything; the first start, the restarts and RestoreState take the paths that record nothing.
 */
namespace MyGame;

/// <summary>Makes the mesh on its object pulse with light until it is told to stop.</summary>
public sealed class EmissionControl : Component, IRevertableBehaviour<RevertActiveState>
{
    public Color emissionColor;

    /// <summary>Seconds from dark to bright, and as many back.</summary>
    public float duration = 2;

    /// <summary>Seconds of darkness before each pulse.</summary>
    public float delay;
    public bool initEnable = true;

    Material? _material;
    /// <summary>
    /// Kept up to date even without a material, since records are made from it.
    /// </summary>
    bool _emission;

    public void EnableEmission()
    {
        this.RecordForRollback();
        StartEmission();
    }

    public void DisableEmission()
    {
        this.RecordForRollback();
        DisableEmissionImmediate();
    }

    public void StartEmission()
    {
        Darken();
        _emission = true;
        if (_material is { } material)
        {
            // Two loops make one pulse, up and back. Starting anew afterwards puts the delay
            // before each pulse: with a delay of 1 and a duration of 2, a round takes 1 + 2 + 2 =
            // 5 seconds. KnownBy ties the tween to the material, by which Darken finds it.
            Tween.To(this, () => material.Emission, glow => material.Emission = glow, emissionColor, duration)
                .Looped(2, backAndForth: true).Delayed(delay).KnownBy(material).Then(StartEmission);
        }
    }

    public void EnableEmissionImmediate() => StartEmission();

    public void DisableEmissionImmediate()
    {
        Darken();
        _emission = false;
    }

    public RevertActiveState GetRecordState() => new(_emission);

    public void RestoreState(RevertActiveState state)
    {
        if (state.active)
            StartEmission();
        else
            DisableEmissionImmediate();
    }

    protected override void OnCreate()
    {
        _material = Find<MeshRenderer>()?.OwnMaterial;
        if (initEnable)
            StartEmission();
    }

    void Darken()
    {
        if (_material is null)
            return;
        Tween.KillAll(_material);
        _material.Emission = Color.Black;
    }
}
