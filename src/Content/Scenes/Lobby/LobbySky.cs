/*
 * Mixes the look of the lobby in each late frame. The face turned towards the camera picks a
 * world, and a change of world fades from the mood shown so far to the new one. Night is laid over
 * that result, by a share that the DayAndNight clips drive from outside through the Darkness
 * channel. The final mood goes to the scene's atmosphere, the cloud bank and both suns. AddTo has
 * to give the component its faces, viewer, lights and clouds before the first frame.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Scenes;

/// <summary>Gives the lobby the sky and the light of the world that the camera is over, by day or by night.</summary>
public sealed class LobbySky : Component
{
    /// <summary>
    /// The clips look the object up by this name, so AddTo and TimeOfDay have to use the same one.
    /// </summary>
    const string ObjectName = "Sky";
    const float BlendSeconds = 0.9f;

    /// <summary>The title looks at the board from afar, and it should not be hazy there.</summary>
    const float HazeStart = 120;

    static readonly Color Moonlight = Color.Hex(0xA9B0F2);

    static readonly Atmosphere NightAir = Theme.NightSky.Atmosphere with
    {
        ShadeAbove = new Color(0.42f, 0.43f, 0.72f),
        ShadeBelow = new Color(0.33f, 0.3f, 0.55f),
    };

    static readonly (float X, float Y, float Z, float Scale)[] CloudPlaces =
        [(-28, 5, 19, 1.3f), (-58, -31, 20, 3), (27, 11, 26, 1.3f), (-30, -36, 30, 2.6f), (-69, 18, 34, 2), (30, -33, 30, 3)];

    static readonly Channel<float> Darkness = Channel.Of<LobbySky>(sky => sky.Night, (sky, night) => sky.Night = night);

    /// <summary>
    /// In the same order as Board.Worlds, since the index of a face here picks the world there.
    /// </summary>
    public LobbyFace[] faces = [];
    public Transform viewer = null!;
    public Light[] lights = [];

    /// <summary>A bank of them behind the wheel, which is kept level in the picture.</summary>
    public Renderer clouds = null!;

    Theme? world;
    /// <summary>
    /// The mood a fade starts from, and the latest mix of worlds before night is laid over it.
    /// </summary>
    Mood from, daytime;
    /// <summary>
    /// A blend of 1 means that no fade is running. The -1 lies outside the range of Night, so the
    /// first value counts as new.
    /// </summary>
    float blend = 1, shownNight = -1;

    /// <summary>
    /// Each clip holds a single value, 0 or 1. The values between come from the change of state,
    /// which takes BlendSeconds.
    /// </summary>
    public static StateGraph DayAndNight { get; } = new StateGraph(TimeOfDay("Day", 0), TimeOfDay("Night", 1))
        .Go("Day", "Night", BlendSeconds, When.Off(LobbyControl.DayLightFlag))
        .Go("Night", "Day", BlendSeconds, When.On(LobbyControl.DayLightFlag));

    static Mesh CloudBank => field ??= MeshBuilder.Make(m =>
    {
        foreach (var (index, (x, y, z, scale)) in CloudPlaces.Index())
            m.At(x, y, z).Turn(0, 90, 0).Scale(scale).Append(Clouds.Shapes[index % Clouds.Shapes.Count]);
    });

    /// <summary>From 0 by day to 1 at night.</summary>
    public float Night { get; set; }

    /// <summary>Adds the sky with two suns, which between them reach all five faces from the front.</summary>
    public static void AddTo(SceneObject parent, Board board, Camera camera)
    {
        var sky = parent.AddChild(ObjectName);
        var bank = sky.AddPart("Clouds", CloudBank);
        (bank.Material, bank.CastsShadow) = (new Material { Shading = Shading.Unlit }, false);
        Light[] suns = [AddSun(sky, overFace: 0.45f), AddSun(sky, overFace: 2.9f)];
        sky.Add(new LobbySky { faces = board.Faces, viewer = camera.Transform, lights = suns, clouds = bank });
        // It gets the same two suns. Their intensities are handed over here, while LobbySky sets
        // only their colour.
        sky.Add(new LobbyLightShadowSwitcher
        {
            lobbyFaces = board.Faces,
            cameraTrans = camera.Transform,
            light1 = suns[0],
            light2 = suns[1],
            mainLightIntensity = 1,
            secondLightIntensity = 0.5f,
        });
    }

    protected override void OnLateFrame()
    {
        // The bank rolls with the camera but keeps facing along z. If the camera's right is (1, 0,
        // 0), the cross product is (0, 1, 0), and the clouds stand upright.
        clouds.Transform.Rotation = Quaternion.Facing(Vector3.Forward, Vector3.Cross(Vector3.Forward, viewer.Right));
        // If the face isn't found, the index of -1 becomes 0, the first world.
        var below = Board.Worlds[Math.Max(Array.IndexOf(faces, LobbyFace.TurnedTowards(viewer.Position, faces)), 0)];
        // Starting from daytime avoids a jump when the world changes in the middle of a fade. In
        // the first frame there is nothing to fade from, so both ends are the same mood.
        if (below != world)
            (from, blend, world) = (world is null ? Mood.Of(below) : daytime, 0, below);
        if (blend == 1 && Night == shownNight)
            return;

        (blend, shownNight) = (Calc.MoveTowards(blend, 1, Clock.Delta / BlendSeconds), Night);
        // Kept free of night, or the next fade would start from a mood that is already darkened
        // and darken it again.
        daytime = from.Towards(Mood.Of(below), blend);
        var mood = daytime.Towards(new Mood(NightAir, Moonlight, Theme.NightSky.Cloud), Night);
        (SceneObject.Scene!.Atmosphere, clouds.OwnMaterial.Color) = (mood.Air, mood.Cloud);
        foreach (var light in lights)
            light.Color = mood.Light;
    }

    static Clip TimeOfDay(string name, float night) => new Clip(name, 1, loops: true).Drive(ObjectName, Darkness, (0, night));

    static Light AddSun(SceneObject sky, float overFace) =>
        sky.AddChild("Sun", default, Board.TurnOf(overFace) * Quaternion.FromEuler(54, 0, 0)).Add<Light>();

    readonly record struct Mood(Atmosphere Air, Color Light, Color Cloud)
    {
        public static Mood Of(Theme theme) => new(theme.Atmosphere, theme.Sunlight, theme.Cloud);

        /// <summary>
        /// A share of 0 gives this mood and 1 the other. The atmosphere is built anew, so a
        /// property that isn't listed here falls back to its default. HazeStart isn't mixed and
        /// hides the worlds' own values.
        /// </summary>
        public Mood Towards(Mood other, float share) => new(
            new Atmosphere
            {
                SkyTop = Color.Lerp(Air.SkyTop, other.Air.SkyTop, share),
                SkyMiddle = Color.Lerp(Air.SkyMiddle, other.Air.SkyMiddle, share),
                SkyBottom = Color.Lerp(Air.SkyBottom, other.Air.SkyBottom, share),
                ShadeAbove = Color.Lerp(Air.ShadeAbove, other.Air.ShadeAbove, share),
                ShadeBelow = Color.Lerp(Air.ShadeBelow, other.Air.ShadeBelow, share),
                Stars = Calc.Lerp(Air.Stars, other.Air.Stars, share),
                HazeStart = HazeStart,
            },
            Color.Lerp(Light, other.Light, share),
            Color.Lerp(Cloud, other.Cloud, share));
    }
}
