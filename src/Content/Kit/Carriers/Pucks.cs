using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>A pink rubber puck that slides where it is knocked, and comes back off a wall that would stop it dead.</summary>
public static class Pucks
{
    const float Radius = 0.4f, Height = 0.3f, Mass = 2;

    // The physics alone would stop it dead against a wall; the bounce is its own.
    static readonly PhysicMaterial Rubber =
        new() { Friction = 0, FrictionCombine = Combine.Minimum, Bounciness = 0, BounceCombine = Combine.Minimum };

    static Mesh Look => field ??= MeshBuilder.Make(m =>
    {
        var (rim, half) = (Radius - 0.06f, Height / 2);
        m.Smooth.Paint(Palette.Blossom)
            .Lathe(16, (0, -half), (rim, -half), (Radius, -half / 2), (Radius, half / 2), (rim, half), (0, half));
        m.At(0, half + 0.005f, 0).Paint(Palette.Cream).Disc(Radius * 0.55f, 16);
        m.At(0, half + 0.01f, 0).Paint(Palette.Blossom).Disc(Radius * 0.2f, 12);
    });

    public static DynamaticObjectBounceBehaviour Puck(this Spot spot)
    {
        var puck = LooseBodies.Make(
            "Puck", new Body { Mass = Mass, FreezesRotation = true }, new CommonDynamicObject { hitSound = Sfx.Bounce });
        puck.Add(new MeshRenderer { Mesh = Look });
        puck.Add(new BoxCollider { Size = new Vector3(2 * Radius, Height, 2 * Radius), Material = Rubber });
        spot.Clear().Above(Height / 2).AddLoose(puck);
        return puck.Add<DynamaticObjectBounceBehaviour>();
    }
}
