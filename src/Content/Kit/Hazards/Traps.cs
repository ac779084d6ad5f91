using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The traps. Each hurts a little less far than it looks, so that a near miss is a miss.</summary>
public static class Traps
{
    /// <summary>How far inside a trap's outline its trigger begins.</summary>
    const float Mercy = 0.35f;

    /// <summary>The seconds between two darts, less the time that one takes to show itself and fly.</summary>
    const float DartPause = 2.2f;

    static Clip Breathe => field ??= new Clip("Breathe", 1.4f, loops: true)
        .Scale("Body", (0, 1), (0.7f, 1.08f), (1.4f, 1)).Turn("Body", Vector3.Up, (0, -18), (0.7f, 18), (1.4f, -18));

    /// <summary>A bed of spikes, centred on the spot, that are up for some seconds and down for some.</summary>
    public static SharpSpine Spikes(
        this Spot spot, float width = 3, float length = 1.4f, float up = 1.4f, float down = 2.6f, float delay = 0)
    {
        var bed = spot.Clear(MathF.Max(width, length) / 2).Add("Spikes");
        bed.AddPart("Bed", TrapModels.SpikeBed(width, length));
        AddTrigger(bed, new Vector3(MathF.Max(width - 2 * Mercy, 0.1f), 0.5f, MathF.Max(length - 2 * Mercy, 0.1f)));
        return bed.Add(new SharpSpine
        {
            sharpSpineTrans = bed.AddPart("Points", TrapModels.Spikes(width, length)).Transform,
            openEase = Ease.OutBack,
            closeEase = Ease.InQuad,
            startDelay = delay,
            openDuration = 0.2f,
            openStayDuration = up - 0.2f,
            closeDuration = 0.3f,
            closeStayDuration = MathF.Max(down - 0.3f, 0),
            showSound = Sfx.SpikesUp,
            cutSound = Sfx.Cut,
        });
    }

    /// <summary>Jaws that snap on whatever rolls over the plate between them.</summary>
    public static SteelTrap JawTrap(this Spot spot)
    {
        var trap = spot.Clear(TrapModels.JawRadius + 0.3f).Add("Jaw trap");
        trap.AddChild("Near jaw", Vector3.Up * 0.1f).AddPart("Teeth", TrapModels.Jaw);
        trap.AddChild("Far jaw", Vector3.Up * 0.1f)
            .AddPart("Teeth", TrapModels.Jaw, new Pose(default, Quaternion.FromEuler(0, 180, 0)));
        trap.AddPart("Base", TrapModels.JawBase);
        trap.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f, Center = Vector3.Up * 0.2f });
        return trap.Add(new SteelTrap
        {
            animDuration = 0.12f,
            animEase = Ease.OutBack,
            resetEase = Ease.InOutSine,
            cutSound = Sfx.JawSnap,
        });
    }

    /// <summary>A saw that runs from side to side across the spot, starting on the left; without travel it stays put.</summary>
    /// <param name="seconds">There and back.</param>
    public static MovingRazor Razor(this Spot spot, float travel = 2, float seconds = 4)
    {
        var slot = spot.Clear(travel / 2 + 1).Turn(90).Add("Razor");
        slot.AddPart("Slot", TrapModels.RazorSlot(travel + 2 * TrapModels.RazorRadius + 0.2f));
        var saw = slot.AddChild("Saw");
        AddTrigger(saw, new Vector3(0.1f, 0.7f, 2 * (TrapModels.RazorRadius - Mercy)));
        saw.Add(new EventSound { EnableSound = Sfx.RazorLoop });
        var run = new Clip("Run", seconds, loops: true)
            .Move("Saw", Vector3.Forward, (0, -travel / 2), (seconds / 2, travel / 2), (seconds, -travel / 2));
        slot.Add(new ClipPlayer(run) { PlaysAutomatically = true });
        var blade = saw.AddPart("Blade", TrapModels.Razor, Vector3.Up * 0.15f);
        return saw.Add(new MovingRazor { rotateTrans = blade.Transform, rotateSpeed = 500, cutSound = Sfx.Cut });
    }

    /// <summary>A stone head behind the spot that spits a dart forward every four seconds or so.</summary>
    /// <param name="delay">Up to 2.2 seconds, by which it lags behind its neighbours.</param>
    public static TrapWallSpike WallSpike(this Spot spot, float distance = 4, float delay = 0)
    {
        var (house, size) = (spot.Clear(1.5f).Add("Wall spike"), TrapModels.DartHouseSize);
        house.AddPart("Head", TrapModels.DartHouse);
        house.AddPart("Warning", TrapModels.Warning(distance)).CastsShadow = false;
        house.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y, -size.Z) / 2 });

        var mouth = house.AddChild("Mouth", Vector3.Up * TrapModels.LineOfFire);
        var dart = mouth.AddPart("Dart", TrapModels.Dart, Vector3.Forward * 0.1f).SceneObject;
        dart.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.1f, 0.1f, 0.7f) });
        return mouth.Add(new TrapWallSpike
        {
            spike = dart.Add(new TrapWallSpikeTrigger { cutSound = Sfx.Cut }),
            startDelay = delay,
            interval = MathF.Max(DartPause - delay, 0),
            prepareDuration = 0.7f,
            distance = distance,
            spikeSpeed = distance / 0.6f,
            spikeEase = Ease.InQuad,
            shootSound = Sfx.SpikeShoot,
        });
    }

    /// <summary>A solid ball of thorns that faces whoever comes along the spot's way.</summary>
    public static EnemyCollision Urchin(this Spot spot)
    {
        var urchin = spot.Clear(1).Above(TrapModels.UrchinRadius + 0.08f).Add("Urchin");
        urchin.AddPart("Body", TrapModels.Urchin);
        urchin.Add(new SphereCollider { Radius = TrapModels.UrchinRadius });
        urchin.Add(new ClipPlayer(Breathe) { PlaysAutomatically = true });
        return urchin.Add<EnemyCollision>();
    }

    static void AddTrigger(SceneObject trap, Vector3 size) =>
        trap.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * size.Y / 2 });
}
