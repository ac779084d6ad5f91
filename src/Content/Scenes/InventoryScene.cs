/*
 * Sets up the garden scene in code: scenery, camera, and an InventoryControl whose fields are
 * filled in step by step. Build makes the camera and the control first, because the later steps
 * hang their objects under the control and assign them to it. AddGarden gives it seats and bounds,
 * AddCameras three views, and AddTrailRing the place where trails are shown off. The screen comes
 * last and receives the coin shower, which is tied to the camera.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;

namespace Tumblecat.Content.Scenes;

/// <summary>The garden where the cats live. It is loaded with the lobby and stays hidden until it is opened.</summary>
public static class InventoryScene
{
    const float FieldOfView = 38, BlendSeconds = 0.6f;
    const float PreviewDistance = 20.5f, FocusDistance = 7.6f, RingDistance = 13.5f;
    const float LapSeconds = 2.6f;

    /// <summary>
    /// Shared by the ring's mesh, the trail view and its camera, so the three move together. It
    /// lies well to the side of the garden, which has its centre at the origin.
    /// </summary>
    static readonly Vector3 RingPlace = new(26, 0, 4);

    static readonly TouchParameter Touch = new() { panMoveSpeed = 0.22f, panDeaccelerate = 0.03f, restrictDamping = 8 };

    /// <summary>
    /// One full turn per loop at an even speed, so the end meets the start without a jerk.
    /// </summary>
    static readonly StateGraph Lapping =
        new(new Clip("Lap", LapSeconds, loops: true, ease: Ease.Linear).Turn("", Vector3.Up, (0, 0), (LapSeconds, -360)));

    /// <summary>
    /// The index in this list also chooses the cloud's shape, so reordering the entries swaps
    /// shapes between places.
    /// </summary>
    static readonly (Vector3 Position, float Scale)[] CloudPlaces =
    [
        (new(-15, -6, 12), 1.2f), (new(14, -8, 17), 1.3f), (new(-14, -8, -1), 1.1f), (new(14, -7, 1), 0.9f),
        (new(-3, -5, 27), 1.4f), (new(38, -6, 14), 1.2f), (new(27, -7, 30), 1.4f),
    ];

    public static void Build(Scene scene)
    {
        AddScenery(scene, Theme.Meadow);
        var camera = scene.Add("Camera").Add(new Camera { Priority = 1 });
        camera.Add(new CameraBrain { BlendSeconds = BlendSeconds });
        camera.AddBloomOnly();
        camera.Add(new ScenePicker());

        var control = scene.Add("Control").Add(new InventoryControl { camera = camera, touchParameter = Touch });
        AddGarden(control);
        AddCameras(control);
        AddTrailRing(control);
        InventoryScreen.AddTo(scene, CoinShower(camera));
    }

    static void AddScenery(Scene scene, Theme theme)
    {
        scene.Atmosphere = theme.Atmosphere;
        scene.Add("Sun", rotation: Quaternion.FromEuler(50, 28, 0)).Add(new Light { Color = theme.Sunlight });
        var scenery = scene.Add("Scenery");
        // The meshes are passed as functions, so setting up the scene does not read them; they are
        // made when the component calls Make.
        scenery.AddChild("Garden").Add(new DeferredMesh { Make = () => CatGarden.Garden });
        scenery.AddChild("Trees").Add(new DeferredMesh { Make = () => CatGarden.GardenTrees });
        scenery.AddChild("Ring", RingPlace).Add(new DeferredMesh { Make = () => CatGarden.Ring });
        foreach (var (shape, (position, scale)) in CloudPlaces.Index())
        {
            var cloud = scenery.AddChild(Clouds.Make(shape, theme)).Transform;
            (cloud.Position, cloud.LocalEuler, cloud.LocalScale) = (position, new Vector3(0, 80, 0), new Vector3(scale));
        }
    }

    static void AddGarden(InventoryControl control)
    {
        // Cats face back along z, towards the side where AddView puts the cameras.
        var (root, facingViewer) = (control.SceneObject, Quaternion.Facing(Vector3.Back));
        control.characterView = root.AddChild("Cats");
        control.ballParent = control.characterView.Transform;
        // The seats are children of the control, not of Cats, so they stay in place whatever
        // happens to that object.
        control.points = [.. CatGarden.Seats.Select(seat => root.AddChild("Seat", seat, facingViewer).Transform)];
        control.wanderRadius = 0.55f;
        control.boundary = root.AddChild("Boundary").Add(new BoxArea { width = 11.5f, height = 10.5f });
    }

    static void AddCameras(InventoryControl control)
    {
        // Has to exist before the views below, which follow it.
        control.viewTarget = control.SceneObject.AddChild("ViewTarget").Transform;
        (control.miniumZoomDistance, control.maximumZoomDistance, control.followSmoothTime) = (13, 26, 3);
        // PreviewDistance of 20.5 lies between the zoom limits of 13 and 26; keep it there when
        // changing either.
        control.ballPreviewCam = AddView(control, "AllCats", Vector3.Zero, PreviewDistance, CatFigure.ViewPitch, tiltUp: 2.3f);
        control.ballFocusCam = AddView(control, "OneCat", Vector3.Up * 0.8f, FocusDistance, pitch: 20, tiltUp: -2.5f);
        control.trailCam = AddView(control, "Trails", RingPlace, RingDistance, pitch: 30, tiltUp: -3.2f);
        // The offset is where AddView placed the view, so with the target at the origin following
        // changes nothing at first. The trail view is left out and stays fixed on the ring.
        foreach (var view in (VirtualCamera[])[control.ballPreviewCam, control.ballFocusCam])
            view.Add(new FollowBody { Target = control.viewTarget, Offset = view.Transform.LocalPosition });
    }

    /// <param name="tiltUp">Degrees by which it looks past its subject, which moves the subject clear of the interface.</param>
    static VirtualCamera AddView(Component parent, string name, Vector3 subject, float distance, float pitch, float tiltUp)
    {
        // Steps back from the subject along the pitched line of sight. For OneCat, 7.6 at 20
        // degrees gives 2.6 up and 7.1 back, and the subject's 0.8 brings the height to 3.4.
        var place = subject + Quaternion.FromEuler(pitch, 0, 0) * Vector3.Back * distance;
        // A positive tiltUp lifts the gaze, so the subject sinks in the picture; a negative one
        // raises it.
        return parent.SceneObject.AddChild(name, place, Quaternion.FromEuler(pitch - tiltUp, 0, 0))
            .Add(new VirtualCamera { FieldOfView = FieldOfView });
    }

    static void AddTrailRing(InventoryControl control)
    {
        var view = control.trailView = control.SceneObject.AddChild("TrailView", RingPlace);
        var carousel = view.AddChild("Carousel").Add(new Animator(Lapping)).SceneObject;
        // The carriage stands off the carousel's axis by the ring's radius, so turning the
        // carousel drives it round the track. It is lowered by CarrierHeight.
        var carriage = carousel.AddChild("Carriage", new Vector3(CatGarden.RingRadius, -InventoryControl.CarrierHeight, 0));
        control.trailCharacterParent = carriage.Transform;
        control.trailListParent = view.AddChild("SpareTrails").Transform;
        control.planetRotateSpeed = 540;
        control.trailIcons = TrailIcons.All;
        // This effect hangs on the carriage and rides along, while the one for a new trail stays
        // in the middle of the ring.
        control.trailLevelupEffect = Particles.OnDemand(Particles.Achieve, carriage, Vector3.Zero);
        control.getTrailEffect = Particles.OnDemand(Particles.Confetti, view, Vector3.Up * 0.5f);
        // Hidden once its children are in place; the control holds the reference through which it
        // can be shown.
        view.SetActive(false);
    }

    /// <summary>Rises from below the picture, wide enough to be seen beside a popup.</summary>
    static ParticleSystem CoinShower(Camera camera)
    {
        // As a child of the camera it keeps its place in the picture when the view moves.
        var shower = Particles.OnDemand(Particles.Coins, camera.SceneObject, new Vector3(0, -1.4f, 5), scale: 0.8f);
        (shower.Radius, shower.Speed, shower.Lifetime) = (2.4f, new Vector2(8, 11), new Vector2(1.3f, 1.6f));
        return shower;
    }
}
