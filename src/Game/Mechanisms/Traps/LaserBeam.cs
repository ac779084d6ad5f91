namespace MyGame;

/// <summary>What lasers have in common: a line of light that ends at a fixed point, on what it meets, or in the air.</summary>
public abstract class LaserBeam : Component
{
    public bool initActive = true, showHitEffect = true;

    /// <summary>Shown at the beam's end.</summary>
    public SceneObject? HitEffect;

    public float HitOffset, MaxLength;

    /// <summary>Missing in the throw preview.</summary>
    public LineRenderer? LaserLine;

    /// <summary>The pulses, and the waves of shimmer, on each unit of the beam.</summary>
    public float MainTextureLength = 1, NoiseTextureLength = 1;

    /// <summary>The number and the strength of the pulses, then those of the shimmer.</summary>
    public Vector4 Length = Vector4.One;

    public ParticleSystem?[] Effects = [], Hit = [];

    protected bool _active;

    public bool IsOn => _active;

    public virtual void Active() => Show(true);

    public virtual void Deactive()
    {
        Show(false);
        Stop(Effects);
    }

    protected override void OnFirstFrame() => Switch(initActive);

    protected void Switch(bool on)
    {
        if (on)
            Active();
        else
            Deactive();
    }

    /// <summary>Takes the line and the effects of the beam's visual.</summary>
    protected void TakeLookFrom(SceneObject visual)
    {
        LaserLine = visual.Find<LineRenderer>();
        Effects = [.. visual.FindAllBelow<ParticleSystem>()];
        Hit = [.. HitEffect?.FindAllBelow<ParticleSystem>() ?? []];
    }

    /// <param name="fixedEndBackOff">How far short of a fixed end, along the beam, the hit effect is shown.</param>
    /// <returns>Where the beam ends.</returns>
    protected Vector3 Shine(Transform start, Transform? fixedEnd, LayerSet stoppers, float fixedEndBackOff)
    {
        var ray = new Ray(start.Position, start.Forward);
        Vector3 end;
        if (fixedEnd is not null)
            ShowHit((end = fixedEnd.Position) - (end - start.Position).Normalized * fixedEndBackOff, hasStruck: true);
        else if (Physics.RayCast(ray, MaxLength, out var hit, stoppers))
            ShowHit((end = hit.Point) + hit.Normal * HitOffset, hasStruck: true);
        else
            ShowHit(end = start.Position + start.Forward * MaxLength, hasStruck: false);
        DrawLine(start.Position, end);
        return end;
    }

    void Show(bool on)
    {
        _active = on;
        LaserLine?.Enabled = on;
    }

    void DrawLine(Vector3 start, Vector3 end)
    {
        var length = Vector3.Distance(start, end);
        (Length.X, Length.Z) = (length * MainTextureLength, length * NoiseTextureLength);
        if (LaserLine is null)
            return;
        (LaserLine.Pulses, LaserLine.Shimmer) = (new Vector2(Length.X, Length.Y), new Vector2(Length.Z, Length.W));
        LaserLine.Points.Clear();
        LaserLine.Points.Add(start);
        LaserLine.Points.Add(end);
    }

    void ShowHit(Vector3 position, bool hasStruck)
    {
        if (HitEffect is null || !showHitEffect)
            return;
        HitEffect.SetActive(true);
        HitEffect.Transform.Pose = new Pose(position);
        if (!hasStruck)
        {
            Stop(Hit);
            return;
        }
        foreach (var effect in Effects)
        {
            if (effect is { IsEmitting: false })
                effect.Play();
        }
    }

    static void Stop(ParticleSystem?[] effects)
    {
        foreach (var effect in effects)
            effect?.Stop();
    }
}
