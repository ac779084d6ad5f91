/*
 * Builds everything the player aims with as children of one "Aiming" group, then hands the pieces
 * to an OperationUI. The stick is made first, because the screen mask sits on its object and the
 * cancel zone keeps a reference to it. The remaining parts are built inside the initializer, so
 * their order there is also their order under the group. The marker on the ground comes from
 * AimMarker and is passed on as the indicator prefab.
 */
using Qorn.Common.Utility;

namespace Tumblecat.Content.Screens;

/// <summary>The stick, the angle slider, the cancel zone and the dotted preview of a throw.</summary>
public static class AimControls
{
    /// <summary>
    /// Canvas units. The knob's halo and the bubble both measure KnobSize + 36 = 168.
    /// </summary>
    const float StickSize = 300, KnobSize = 132, CancelSize = 168, CountersHeight = 200;

    /// <summary>
    /// A copy made with "with", so the shared Look.Round keeps its own rim. The cancel zone shows
    /// it from the start and also gets it as its off sprite, so the two agree.
    /// </summary>
    static readonly RoundedSprite CancelRing = Look.Round with { Rim = 10 };

    /// <summary>Builds the controls and returns their component, which belongs on an object that stays active.</summary>
    public static OperationUI Build(Component parent)
    {
        var panel = parent.Group("Aiming");
        var (stick, bubble) = Stick(panel);

        // Spin does nothing to a throw, so its slider has no face.
        var spin = panel.Box("Spin").Hidden();
        // This component is on no object yet. The caller has to add it, and not to the group,
        // which is the panel it holds.
        return new OperationUI
        {
            indicatorPrefab = AimMarker.Build(),
            operationPanel = panel.SceneObject,
            joystickScript = stick,
            joystickMask = stick.Add(new ScreenMask()),
            stickBubble = bubble,
            canclePanMoveDot = CancelZone(panel, stick),
            angleSlider = AngleSlider(panel),
            rotationSlider = spin.Add(new Slider()),
            rotationTxt = spin.Figure("0.0"),
            trajectoryLine = Dots(panel, "Ball's way", Color.White, width: 0.23f),
            hitObejctTrajectory = Dots(panel, "Target's way", Palette.Teal, width: 0.18f),
            trajectoryResolution = 100,
            trajectorySpeedRange = new Vector2(-1, -2.5f),
            simulationFrequence = 0.05f,
        };
    }

    /// <summary>The part of the stick that is pulled.</summary>
    public static Image FaceOf(OperationUI controls) => controls.joystickScript.Knob.SceneObject.FindNamed("Face")!.Get<Image>();

    /// <summary>
    /// Nothing here is placed, so dish, bubble and knob all share the middle of the box. The
    /// Joystick is added last because it needs the finished knob and dish.
    /// </summary>
    static (Joystick Stick, Image Bubble) Stick(Component panel)
    {
        var box = panel.Box("Stick", StickSize, StickSize);
        var dish = box.Shape("Dish", Look.Round, Palette.Ink.WithAlpha(0.16f), StickSize, StickSize);
        dish.Shape("Rim", Look.Ring, Palette.Cream.WithAlpha(0.9f)).Stretched();
        var bubble = box.Shape("Bubble", Look.Ring, Palette.Cream, KnobSize + 36, KnobSize + 36);

        // The halo is the knob proper, so that the resting stick is easy to hit.
        var knob = box.Shape("Knob", Look.Round, Palette.Cream.WithAlpha(0.3f), KnobSize + 36, KnobSize + 36);
        // FaceOf looks this child up by the name "Face" below the knob, so a new name must be
        // changed there too. As a child of the halo, the face moves along with it.
        knob.Shape("Face", Look.RaisedRound, Palette.Cream, KnobSize, KnobSize).Icon(Icons.Paw, 66, Palette.Teal);
        return (box.Add(new Joystick { Knob = knob, Background = dish }), bubble);
    }

    static CancelPanMoveDot CancelZone(Component panel, Joystick stick)
    {
        // Stretching with y = 200 gives a band that stops 200 short of the top and of the bottom.
        // The zone is not placed, so it sits in the middle of that band.
        var belowCounters = panel.Box("Below the counters").Stretched(y: CountersHeight);
        var zone = belowCounters.Box("Cancel", CancelSize, CancelSize);
        zone.Shape("Face", CancelRing, Palette.Coral).Stretched();
        // The margin of 18 leaves a dish of 168 - 36 = 132 inside the ring.
        zone.Shape("Dish", Look.Round, Palette.Coral.WithAlpha(0.55f)).Stretched(18, 18).Icon(Icons.Close, 64, Color.White);
        zone.Text("cancel", 34).Outlined().CenteredOn(Anchor.Bottom, y: -32);
        return zone.Add(new CancelPanMoveDot { joystickScript = stick, offSpt = CancelRing, onSpt = Look.RaisedRound });
    }

    static Slider AngleSlider(Component panel)
    {
        var slider = panel.Slider("Angle", 300, Axis.Vertical);
        // At flips offsets only at the top and right, so -16 at the bottom reaches 16 below the
        // slider. The icon's 28 at the top does get flipped and counts downwards.
        var backing = slider.Shape("Backing", Look.RaisedRound, Palette.Cream, 92, 390).At(Anchor.Bottom, y: -16);
        // The backing is added after the slider's own parts. Moving it to the first place puts it
        // behind them, where it would otherwise cover them.
        backing.Transform.SetSiblingIndex(0);
        backing.Icon(Icons.Arc, 44).At(Anchor.Top, y: 28);
        return slider;
    }

    static LineRenderer Dots(Component panel, string name, Color color, float width)
    {
        var node = panel.SceneObject.AddChild(name);
        // The curve falls from 1 to 0.6, so the dots get smaller towards the far end.
        var line = node.Add(new LineRenderer
        {
            Material = new Material { Color = color, Emission = color.Shaded(0.22f) },
            CastsShadow = true,
            Width = width,
            WidthAlong = new Curve((0, 1), (0.7f, 0.95f), (1, 0.6f)),
            DotSpacing = 0.6f,
        });
        node.Add<UVCoordsOffset>();
        return line;
    }
}
