namespace MyGame;

/// <summary>A level body that can be hit, and reports it.</summary>
public abstract class HitableTarget : CommonDynamicObject, IHitableTarget
{
    bool _isHit;

    public event Action<IHitableTarget>? OnHit;

    public bool IsHit
    {
        get => _isHit;
        set
        {
            var isFirstHit = value && !_isHit;
            _isHit = value;
            if (isFirstHit)
                OnHit?.Invoke(this);
        }
    }
}
