namespace Tumblecat.Engine.Rendering;

/// <summary>A component that puts something into the 3D picture while it runs.</summary>
public abstract class Renderer : Component
{
    Material? ownMaterial;

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Drawn in place of the material for a while, so that whoever animates that need not know of it.</summary>
    [Authored(false)]
    public Material? StandIn { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The material, made this renderer's own on first use so that changing it changes nothing else.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Clone();

    public override int Order => EngineOrder;

    internal static Roster<Renderer> All => PerRun<Roster<Renderer>>.Value;

    /// <summary>Adds this frame's meshes to the list. Called only when a picture is really drawn.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable() => All.Sync(this);

    protected override void OnDisable() => All.Sync(this);
}
