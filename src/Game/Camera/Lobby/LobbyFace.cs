namespace MyGame;

/// <summary>One flat side of the lobby's board: where the camera may go on it, and which sides adjoin it.</summary>
public sealed class LobbyFace : Component
{
    public LobbyFace? upFace, rightFace, bottomFace, leftFace;

    /// <summary>This face's node at the edge that it shares with each neighbour.</summary>
    public SelectLevelItem? upLevelItem, rightLevelItem, bottomLevelItem, leftLevelItem;

    public BoxArea boundary = null!;
    public BoxArea[] restrictAreas = [];

    public Vector3 Up => Transform.Forward;
    public Vector3 Right => Transform.Right;
    public Vector3 PlaneNormal => Transform.Up;

    public bool upThrough => upFace is not null && upLevelItem is not null;
    public bool rightThrough => rightFace is not null && rightLevelItem is not null;
    public bool bottomThrough => bottomFace is not null && bottomLevelItem is not null;
    public bool leftThrough => leftFace is not null && leftLevelItem is not null;

    /// <summary>Of several faces, the one that is turned most nearly towards a point.</summary>
    public static LobbyFace? TurnedTowards(Vector3 point, LobbyFace[] faces)
    {
        (LobbyFace? Face, float Alignment) best = (null, -1);
        foreach (var face in faces)
        {
            var alignment = Vector3.Dot(face.PlaneNormal, (point - face.Transform.Position).Normalized);
            if (alignment > best.Alignment)
                best = (face, alignment);
        }
        return best.Face;
    }

    public bool IsInValidPosition(ref Vector3 position, Vector3 lastValidPosition, ref BoxArea.EBoxBoundary boxBoundary)
    {
        if (boundary.OutsideArea(ref position, lastValidPosition, ref boxBoundary))
            return false;
        foreach (var area in restrictAreas)
        {
            if (area.WithinArea(ref position, lastValidPosition))
                return false;
        }
        return true;
    }

    public SelectLevelItem? GetConnectFaceLevelItem(LobbyFace connectFace) =>
        connectFace == upFace ? upLevelItem
        : connectFace == rightFace ? rightLevelItem
        : connectFace == bottomFace ? bottomLevelItem
        : connectFace == leftFace ? leftLevelItem
        : null;

    protected override void OnCreate()
    {
        foreach (var item in SceneObject.FindAllBelow<SelectLevelItem>(includeInactive: true))
            item.lobbyFace = this;
    }
}
