namespace MyGame;

/// <summary>How every trap cuts.</summary>
public static class Cutting
{
    extension(Collider collider)
    {
        public bool CanBeCut => collider.Find<IFractureable>() is not null;

        /// <summary>Cuts a body at this collider's nearest point to it, and says whether the cut took effect.</summary>
        public bool Cut(Collider victim) =>
            victim.Find<IFractureable>()?.OnFracturePosition(collider.ClosestPoint(victim.Transform.Position)) ?? false;
    }
}
