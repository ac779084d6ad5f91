using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;
using static Tumblecat.Content.Models.GateModels;

namespace Tumblecat.Content.Kit;

/// <summary>Towers that pass a harmless beam of light from one to the next, over the ball's head.</summary>
public static class Towers
{
    const float DegreesPerSecond = 120;

    static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Translucent };

    /// <summary>It shines the way the spot faces, if it is a source or while another tower shines on it.</summary>
    public static Lantern BeamTower(this Spot spot, bool source = false)
    {
        var tower = spot.Clear(1.5f).Add("Beam tower");
        tower.Add(new MeshRenderer { Mesh = TowerFoot(Masonry.Tones(spot.Theme)) });
        tower.Add(new CapsuleCollider { Radius = TowerRadius, Height = 2 * BeamHeight, Center = Vector3.Up * 0.7f });
        var head = tower.AddPart("Head", TowerHead, Vector3.Up * BeamHeight).SceneObject;
        var light = new LightBeamTower { initLight = source, lightPivotTrans = head.Transform, lightLine = AddBeam(head) };
        return tower.Add(new Lantern
        {
            Tower = tower.Add(light),
            Swivel = head.Add(new RotateToAngle { rotateSpeed = DegreesPerSecond, rotateSound = Sfx.RotateLoop }),
            Gem = head.AddPart("Gem", TowerGem),
            Halo = head.AddChild(Particles.Glow.Copy()),
        });
    }

    /// <summary>Keeps a door open for as long as the tower is lit.</summary>
    public static Lantern Holds(this Lantern tower, StoneDoor door)
    {
        tower.OnLit.Add(door.Open);
        tower.OnDark.Add(door.Close);
        return tower;
    }

    /// <summary>Keeps a laser off for as long as the tower is lit.</summary>
    public static Lantern Quenches(this Lantern tower, LaserTrap laser)
    {
        tower.OnLit.Add(laser.Deactive);
        tower.OnDark.Add(laser.Active);
        return tower;
    }

    /// <summary>Tips the head of a tower that is never turned, so that it shines on another, on any ground.</summary>
    public static Lantern AimedAt(this Lantern tower, Lantern other)
    {
        var head = tower.Swivel.Transform;
        head.Rotation = Quaternion.Facing(other.Swivel.Transform.Position - head.Position, head.Up);
        return tower;
    }

    static LineRenderer AddBeam(SceneObject head) => head.AddChild("Beam").Add(new LineRenderer
    {
        Width = 0.2f,
        Material = Light,
        ColorAlong = new ColorRamp(Color.Lerp(Palette.Gold, Color.White, 0.45f), Palette.Gold),
        Pulses = new Vector2(8, 1),
        CastsShadow = false,
    });
}
