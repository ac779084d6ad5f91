namespace MyGame;

/// <summary>A body that traps and explosions can break. Both calls say whether it broke.</summary>
public interface IFractureable
{
    bool OnFracture();

    bool OnFracturePosition(Vector3 contactPoint);
}
