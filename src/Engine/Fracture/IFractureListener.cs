namespace Tumblecat.Engine.Fracture;

/// <summary>A component that is told when its object has been broken, by which time the object is switched off.</summary>
public interface IFractureListener
{
    void OnFracture(Breakage args);
}
