namespace MyGame;

/// <summary>A target that is hit by being pushed into water, out of gravity, or into something that breaks it.</summary>
public class HitableStaticObject : HitableTarget, IFractureable
{
    /// <summary>The seconds that it survives without gravity.</summary>
    public float noGravityTimeSetHit = 1;

    public bool fractureable;
    public WiredEvent OnDie = new();

    WeightlessTimer _weightless;

    public bool Died => IsHit;

    public virtual bool OnFracture()
    {
        if (IsDummy || !fractureable)
            return false;
        Die();
        return true;
    }

    public virtual bool OnFracturePosition(Vector3 contactPoint) => OnFracture();

    public void Die()
    {
        if (IsHit || IsDummy)
            return;
        IsHit = true;
        OnDie.Invoke();
        DieBehaviour();
    }

    public virtual void DieBehaviour() => SceneObject.SetActive(false);

    protected override void UpdateGravity(float deltaTime)
    {
        if (_weightless.UpdateGravity(this, deltaTime) > noGravityTimeSetHit)
            Die();
    }

    protected override void OnEnterWater()
    {
        base.OnEnterWater();
        Die();
    }
}
