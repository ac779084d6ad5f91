/*
 * Scatters trees, props and sprigs over the plots that a ground gathered while it was modelled, so
 * Dress has to follow Model. Paving has to be noted before modelling, because that is when it
 * turns plots into road and claims the space. One dice serves all grounds, so their order, and
 * each extra roll, changes whatever is planted afterwards.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>Plants the grass of a level, the same way every time, and keeps off whatever has been claimed.</summary>
internal sealed class Dressing
{
    const float SprigChance = 0.3f, PropsPerTree = 0.45f;

    /// <summary>The room that each needs round its foot.</summary>
    const float TreeRoom = 0.95f, PropRoom = 0.55f, SprigRoom = 0.15f;

    /// <summary>
    /// Centres are in world space, which lets one ground keep another's plants away.
    /// </summary>
    readonly List<(Vector3 Centre, float Radius)> claims = [], paving = [];

    public Dice Dice { get; } = new(seed: 12);

    public void Claim(Vector3 centre, float radius) => claims.Add((centre, radius));

    public void Pave(Vector3 centre, float radius) => paving.Add((centre, radius));

    public bool IsPaved(Vector3 point) => Touches(paving, point, 0);

    public void Dress(Ground ground)
    {
        var sprigs = new MeshBuilder();
        foreach (var (place, treeChance) in ground.Plots)
        {
            // Dividing by the chance makes anything below 1 a tree: at 0.1, rolls under 0.1 give
            // trees and those up to 0.145 props. A foliage of 0 gives infinity or NaN, which fails
            // both tests and leaves only sprigs.
            var (spot, luck) = (ground.SpotAt(place), Dice.Next() / (treeChance * ground.Foliage));
            // The second test, two units up, keeps the crown out of claims overhead. A tree
            // without room never becomes a prop, only perhaps a sprig.
            if (luck < 1 && IsFree(spot.Position, TreeRoom) && IsFree(spot.Above(2).Position, TreeRoom))
                Bed(ground, spot).Tree();
            else if (luck < 1 + PropsPerTree && luck >= 1 && IsFree(spot.Position, PropRoom))
                Bed(ground, spot).Prop();
            else if (!ground.IsSeenThrough && Dice.Chance(SprigChance))
                AddSprig(sprigs, ground, spot.Turn(Dice.Between(0, 360)).Ahead(Dice.Between(0, 0.3f)));
        }
        // All sprigs of a ground share one mesh, and a ground without any gets no part.
        if (sprigs.TriangleCount > 0)
            ground.SceneObject.AddPart("Sprigs", sprigs.Build()).CastsShadow = false;
    }

    static Spot Bed(Ground ground, Spot spot) =>
        ground.IsSeenThrough ? spot.Under(ground.SceneObject).OneSided() : spot.Under(ground.SceneObject);

    static bool Touches(List<(Vector3 Centre, float Radius)> spheres, Vector3 point, float room) =>
        spheres.Exists(sphere => Vector3.Distance(sphere.Centre, point) < sphere.Radius + room);

    bool IsFree(Vector3 point, float room) => !Touches(claims, point, room);

    void AddSprig(MeshBuilder sprigs, Ground ground, Spot spot)
    {
        if (IsFree(spot.Position, SprigRoom))
            sprigs.At(spot.Under(ground.SceneObject).Pose).Append(Dice.Pick(ground.Theme.Sprigs));
    }
}
