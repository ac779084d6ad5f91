using Tumblecat.Content.Models;

namespace Tumblecat.Content.Scenes;

/// <summary>
/// The flight that opens the game: low over the worlds from the last to the first, then back until the whole wheel shows.
/// The camera rides on a reel round the wheel's axle, so it is the wheel that seems to turn.
/// </summary>
static class EntryFlight
{
    const string Reel = "Reel", Eye = "Reel/Eye", Aim = "Reel/Aim", Flying = "Flight", Waiting = "Waiting";
    const float Seconds = 5.5f, PullBackAt = 2.4f, TitleAt = 4.9f, SecondsPerTurn = 100;
    const float FirstAngle = -3 * Board.FaceAngle;
    const float CatScale = 15;

    /// <summary>Aimed beside the wheel, which leaves the left of the picture to the logo.</summary>
    static readonly Vector3 TitleEye = new(-4, 23, -86), TitleAim = new(-20.5f, -1, 0);

    static readonly Vector3 LowEye = new Vector3(0, Board.Apothem + 18, -30) - TitleEye;
    static readonly Vector3 LowAim = new Vector3(0, Board.Apothem, 0) - TitleAim;

    public static StateGraph States { get; } = new StateGraph(Wait(), Fly(), Turn())
        .Go(Waiting, Flying, 0, LobbyControl.PlayTrigger)
        .Then(Flying, LobbyControl.RotateState);

    public static VirtualCamera AddCamera(SceneObject lobby)
    {
        var reel = lobby.AddChild(Reel);
        AddCat(reel);
        var aim = reel.AddChild("Aim", TitleAim).Transform;
        return reel.AddChild("Eye", TitleEye).Add(new VirtualCamera { FieldOfView = 35, LookAt = aim });
    }

    /// <summary>On the reel, it stays upright in the hub while the worlds go round it.</summary>
    static void AddCat(SceneObject reel)
    {
        var seat = reel.AddChild("Cat", new Vector3(0, -1.8f, -5), Quaternion.FromEuler(0, 190, 0));
        seat.Transform.LocalScale = new Vector3(CatScale);
        foreach (var part in seat.AddChild(Cats.Ginger.Model()).FindAllBelow<Renderer>(includeInactive: true))
            part.CastsShadow = false;
    }

    static Clip Wait() => new Clip(Waiting, 1, loops: true)
        .Turn(Reel, Vector3.Forward, (0, FirstAngle)).Move(Eye, (0, LowEye)).Move(Aim, (0, LowAim));

    static Clip Fly() => new Clip(Flying, Seconds)
        .Turn(Reel, Vector3.Forward, (0, FirstAngle), (Seconds, 0))
        .Move(Eye, (PullBackAt, LowEye), (Seconds, Vector3.Zero))
        .Move(Aim, (PullBackAt, LowAim), (Seconds, Vector3.Zero))
        .Call(TitleAt, nameof(LobbyControl.OnEnterShotrigEnd));

    static Clip Turn() => new Clip(LobbyControl.RotateState, SecondsPerTurn, loops: true, Ease.Linear)
        .Turn(Reel, Vector3.Forward, (0, 0), (SecondsPerTurn, -360));
}
