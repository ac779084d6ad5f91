/// <summary>Breaks its object on request, if that is breakable.</summary>
public sealed class FractureManually : Component
{
    public void Fracture() => Find<Breakable>()?.Break();
}
