/*
 * Sets up groups of pins or cans to be knocked down. Each public method works out the seats and
 * hands them to Rack with Pin or Can as the maker. Rack clears the ground, makes one skittle for
 * each seat under a common object, and adds the group that scores them. Pin and Can differ only in
 * looks, hull, mass, sounds and fall distance, and Skittle does the rest.
 */
using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The goals that are met by knocking things down. Each is centred on its spot and hit from behind it.</summary>
public static class Racks
{
    /// <summary>
    /// Rows of pins lie this spacing times sin 60 apart, about 0.57, so that neighbours form
    /// equilateral triangles.
    /// </summary>
    const float PinSpacing = 0.66f, PinMass = 0.8f, CanMass = 0.4f;

    /// <summary>The share of a rack that has to fall for a throw to be won back.</summary>
    const float ScoringShare = 0.7f;

    /// <summary>
    /// Built on first use, then shared by all pins.
    /// </summary>
    static Mesh PinHull => field ??= Hull(Items.PinHull);

    static Mesh CanHull => field ??= MeshBuilder.Make(m => m.Cylinder(Items.CanRadius, Items.CanHeight, 8));

    extension(Spot spot)
    {
        /// <summary>Four rows are the full ten pins.</summary>
        public BowlingPinGroup PinRack(int rows = 4) => spot.Rack(
            "Pin rack",
            from row in Enumerable.Range(0, rows)
            from seat in Enumerable.Range(0, row + 1)
            select spot.Ahead((row - (rows - 1) / 2f) * PinSpacing * Calc.Sin(60)).Right((seat - row / 2f) * PinSpacing),
            Pin);

        /// <summary>Pins that count as one rack, wherever they stand.</summary>
        public BowlingPinGroup Pins(params IEnumerable<Spot> seats) => spot.Rack("Pins", seats, Pin);

        // Each tier has one can fewer and is centred anew, so its cans stand over the gaps below.
        // Three rows put cans at -1, 0 and 1, then -0.5 and 0.5, then 0, in steps of 2.1 radii.
        public BowlingPinGroup CanPyramid(int rows = 3) => spot.Rack(
            "Can pyramid",
            from tier in Enumerable.Range(0, rows)
            from seat in Enumerable.Range(0, rows - tier)
            select spot.Right((seat - (rows - tier - 1) / 2f) * Items.CanRadius * 2.1f).Above(tier * Items.CanHeight)
                .TurnAround(),
            Can);

        /// <summary>Ten cans in three layers, each can of an upper layer standing on three below it.</summary>
        public BowlingPinGroup CanStack()
        {
            // All ten cans start on the same seat, and only the pattern set below spreads them
            // into layers.
            var stack = spot.Rack("Can stack", Enumerable.Repeat(spot.TurnAround(), 10), Can);
            var pattern = stack.SceneObject.Add(new BowlingPinPattern
            {
                pattern = BowlingPinPattern.EBowlingPinPattern.Can_10,
                distance = Items.CanRadius * 2.1f,
                height = Items.CanHeight + 0.01f,
            });
            pattern.SetPattern();
            return stack;
        }

        BowlingPinGroup Rack(string name, IEnumerable<Spot> seats, Func<Spot, BowlingPin> make)
        {
            var rack = spot.Clear(2).Add(name);
            // The array fixes the pins: seats is a lazy query, and running through it again would
            // make a second set. Ten pins give a strike count of 10 and a score count of 7, six
            // cans 6 and 4.
            var pins = seats.Select(seat => make(seat.Clear().Under(rack))).ToArray();
            return rack.Add(new BowlingPinGroup
            {
                pins = pins,
                strikeCount = pins.Length,
                scoreCount = (int)MathF.Round(pins.Length * ScoringShare),
                notHitFadeDelay = 1,
            });
        }
    }

    static BowlingPin Pin(Spot seat)
    {
        var pin = Skittle(seat, "Pin", Items.Pin, PinHull, PinMass);
        (pin.ballHitPinSound, pin.pinHitPinSound, pin.pinFallDistance) = (Sfx.BallHitPin, Sfx.PinHitPin, 0.6f);
        return pin;
    }

    static BowlingPin Can(Spot seat)
    {
        var can = Skittle(seat, "Can", Items.Can, CanHull, CanMass);
        (can.ballHitPinSound, can.pinHitPinSound, can.pinFallDistance) = (Sfx.BallHitCan, Sfx.CanHitCan, 0.4f);
        return can;
    }

    static BowlingPin Skittle(Spot seat, string name, Mesh looks, Mesh hull, float mass)
    {
        var skittle = seat.Add(name);
        skittle.Tag = ConstDefine.Tags.Hitable;
        skittle.Add(new MeshRenderer { Mesh = looks });
        skittle.Add(new Body { Mass = mass, AngularDrag = 0.4f });
        skittle.Add(new HullCollider { Mesh = hull, Material = new PhysicMaterial { Friction = 0.4f, Bounciness = 0.5f } });
        skittle.Add<SimulationGameObject>();
        // Starts asleep only if the seat's gravity source has a rigidbody; with no source it
        // starts awake.
        return skittle.Add(new BowlingPin
        {
            pinTop = skittle.AddChild("Top", Vector3.Up * hull.Bounds.Max.Y).Transform,
            initTouchedGravitySource = seat.Gravity,
            initShouldSleep = seat.Gravity?.rigidbody is not null,
        });
    }

    /// <summary>
    /// Takes corners in rings of eight, one ring after another, so the length must be a multiple of
    /// 8. Side 8 wraps to corner 0 to close the ring, and 24 corners make 3 rings with 2 bands
    /// between them.
    /// </summary>
    static Mesh Hull(Vector3[] corners) =>
        MeshBuilder.Make(m => m.Sheet(8, corners.Length / 8 - 1, (side, ring) => corners[ring * 8 + side % 8]));
}
