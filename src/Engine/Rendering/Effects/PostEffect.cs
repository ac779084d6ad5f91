namespace Tumblecat.Engine.Rendering;

/// <summary>Something done to a camera's finished picture. It costs nothing while it is not active.</summary>
public abstract record PostEffect
{
    public bool Active { get; set; }
}
