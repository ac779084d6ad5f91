/*
 * Lays out the lobby's level map on a wheel of five flat faces. The constructor depends on its
 * order: the root, then the faces, then the nodes that stand on them, then the links between
 * neighbouring faces, which need both. LaneAt gives the lane in a face's own space, and
 * LaneInWorld carries it over the edge to the face before, so paw prints can lead from one world
 * to the next.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Scenes;

/// <summary>The level map: five worlds joined into a wheel round the z axis, with one lane that runs over them all.</summary>
public sealed class Board
{
    public const int WorldCount = 5, LevelsPerWorld = 5;
    public const float FaceWidth = 26, FaceDepth = 14, FaceAngle = 360f / WorldCount;
    /// <summary>
    /// Nodes are centred on the face, at -8, -4, 0, 4 and 8.
    /// </summary>
    public const float NodeSpacing = 4, LastNodeX = NodeSpacing * (LevelsPerWorld - 1) / 2;

    /// <summary>From the axle to the middle of a face.</summary>
    public static readonly float Apothem = FaceWidth / 2 / MathF.Tan(FaceAngle / 2 * Calc.ToRadians);

    const float LaneSwing = 1.25f;
    const float RoamWidth = 2 * LastNodeX + 4, RoamDepth = 5;

    /// <summary>Where the paw prints lie that lead to a node, measured back from it along the lane.</summary>
    static readonly float[] PrintsWithinWorld = [2.55f, 2, 1.45f], PrintsAcrossEdge = [8.2f, 7.2f, 6.2f, 3.8f, 2.8f, 1.8f];

    public Board(Scene scene)
    {
        Root = scene.Add("Board");
        Faces = [.. Enumerable.Range(0, WorldCount).Select(AddFace)];
        // Nodes are added in level order, since AddNode takes the last one in the list as the
        // parent.
        for (var index = 0; index < WorldCount * LevelsPerWorld; index++)
            AddNode(index);
        // Joins neighbours both ways, using the last node of the left face and the first of the
        // right. The ends are not joined to each other, so the first face gets no left link here
        // and the last no right one.
        for (var world = 1; world < WorldCount; world++)
        {
            (Faces[world - 1].rightFace, Faces[world - 1].rightLevelItem) = (Faces[world], Nodes[world * LevelsPerWorld - 1]);
            (Faces[world].leftFace, Faces[world].leftLevelItem) = (Faces[world - 1], Nodes[world * LevelsPerWorld]);
        }
        SeatCat();
    }

    public static IReadOnlyList<Theme> Worlds => field ??= Theme.All;

    public SceneObject Root { get; }
    public LobbyFace[] Faces { get; }
    public List<SelectLevelItem> Nodes { get; } = [];

    /// <summary>
    /// Takes a float, so a turn partway between two faces can be asked for.
    /// </summary>
    public static Quaternion TurnOf(float face) => Quaternion.FromEuler(0, 0, -FaceAngle * face);

    /// <summary>The middle of the lane on a face, facing onwards. It winds, but crosses the edges straight.</summary>
    public static Pose LaneAt(float x) => new(PointAt(x), Quaternion.Facing(PointAt(x + 0.01f) - PointAt(x - 0.01f)));

    static Vector3 PointAt(float x)
    {
        // The swing is full up to x = 8 and has eased to nothing at 12, before the edge at 13.
        // Within it the nodes sit on the bends, at z = -1.25 and 1.25 by turns.
        var swing = LaneSwing * (1 - Ease.InOutSine.At(Calc.InverseLerp(LastNodeX, LastNodeX + NodeSpacing, MathF.Abs(x))));
        return new Vector3(x, 0, -swing * Calc.Cos(180 * x / NodeSpacing));
    }

    LobbyFace AddFace(int world)
    {
        // Worlds and Dioramas.All are read with the same index, so both need an entry for each
        // world.
        var face = Root.AddChild(Worlds[world].Name, TurnOf(world) * Vector3.Up * Apothem, TurnOf(world));
        face.AddPart("Diorama", Dioramas.All[world]);
        return face.Add(new LobbyFace { boundary = face.Add(new BoxArea { width = RoamWidth, height = RoamDepth }) });
    }

    void SeatCat()
    {
        const float x = -10.9f, scale = 1.5f;
        // Raised by the scaled radius so that the enlarged cat rests on the lane.
        var place = PointAt(x) + Vector3.Up * Cat.Radius * scale;
        var seat = Faces[0].SceneObject.AddChild("Cat", place, Quaternion.FromEuler(-12, 160, 0));
        seat.AddChild(Cats.Ginger.Model());
        seat.Transform.LocalScale = new Vector3(scale);
    }

    void AddNode(int index)
    {
        // Index 7 gives world 1, place 2, so level 8 stands at x = 0.
        var (world, place) = Math.DivRem(index, LevelsPerWorld);
        var x = place * NodeSpacing - LastNodeX;
        var node = Faces[world].SceneObject.AddChild($"{(ELevel)(index + 1)}", PointAt(x));
        // The first node has no prints. The first node of a later world uses the longer set, which
        // leaves a gap round the edge 5 units back. Poses are turned into the node's own space.
        var prints = (index == 0 ? [] : place == 0 ? PrintsAcrossEdge : PrintsWithinWorld)
            .Select(back => node.Transform.Pose.Inverted * LaneInWorld(world, x - back));
        var item = LevelNode.AddTo(node, (ELevel)(index + 1), Worlds[world], prints);
        item.parentLevelItem = Nodes.LastOrDefault();
        Nodes.Add(item);
    }

    /// <summary>
    /// For world 1, x = -16.2 lies beyond the edge and becomes 9.8 on world 0. World 0 has no face
    /// before it, so x must not go below -13 there.
    /// </summary>
    Pose LaneInWorld(int world, float x) =>
        x < -FaceWidth / 2 ? LaneInWorld(world - 1, x + FaceWidth) : Faces[world].Transform.Pose * LaneAt(x);
}
