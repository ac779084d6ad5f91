using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>
/// Ready-made decks that carry the ball. Each is centred on its spot, flush with the ground that it docks at. Those that
/// travel have kerbs at their sides and boards that close their ends between docks, or neither.
/// </summary>
public static class Platforms
{
    const float BuoySpacing = 0.8f;

    /// <summary>Kerbs and discs that hold the ball reach this far past what is seen of them.</summary>
    const float KerbBarrier = 0.8f, DiscOverlap = 0.02f;

    extension(Spot spot)
    {
        /// <summary>
        /// A deck that goes to a spot and back for ever, from the start or from <see cref="MovingPlatform.Active"/> on.
        /// </summary>
        public Machine<MovingPlatform> Shuttle(Spot to, float width = 3, float length = 4, bool running = true, bool kerbs = true)
        {
            var deck = spot.MarkRoute(new Polyline([spot.Position, to.Position]), width).Moving("Shuttle")
                .Ferry(width, length, kerbs);
            var seconds = MathF.Round(1.5f + Vector3.Distance(spot.Position, to.Position) / 4, 1);
            return new(deck.Shuttles(to, seconds, running: running), deck);
        }

        /// <summary>A deck that glides to a spot, once it is asked to: a lift, or the missing piece of a road.</summary>
        public Machine<Mover> Lift(Spot to, float width = 3, float length = 4, bool kerbs = true)
        {
            var deck = spot.MarkRoute(new Polyline([spot.Position, to.Position]), width).Moving("Lift")
                .Ferry(width, length, kerbs);
            return new(deck.Slides(to, 1 + Vector3.Distance(spot.Position, to.Position) / 4), deck);
        }

        /// <summary>A deck that travels in a curve through some spots, once it is asked to.</summary>
        public Machine<PathMover> Tram(Spot[] route, float width = 3, float length = 4, bool kerbs = true)
        {
            var curve = Polyline.CatmullRom([spot.Position, .. route.Select(stop => stop.Position)], 10);
            var deck = spot.MarkRoute(curve, width).Moving("Tram").Ferry(width, length, kerbs);
            return new(deck.Follows(route), deck);
        }

        /// <summary>A deck that lies across the way until it is asked to swing into line.</summary>
        public Machine<Rotator> SwingBridge(float length = 7, float width = 3)
        {
            var deck = spot.Turn(-90).Moving("Swing bridge").Raft(width, length, kerbs: true);
            return new(deck.Turns(90, seconds: 2), deck);
        }

        /// <summary>A disc that goes round for ever in a square of its own: it fills a gap of this size.</summary>
        public Machine<SelfRotate> Turntable(float size = 5, float degreesASecond = 20, bool running = true)
        {
            var deck = spot.Socket(size).Moving("Turntable").Disc(size, Machinery.Turntable(size, spot.Theme));
            return new(deck.Spins(degreesASecond, running: running), deck);
        }

        /// <summary>A gate across the way that swings open, away from the ball, about a post on its left or its right.</summary>
        public Rotator SwingGate(float width = 3, bool hingedLeft = true)
        {
            var hinge = spot.Clear(width / 2).Right(hingedLeft ? -width / 2 : width / 2).Clear();
            var leaf = (hingedLeft ? hinge : hinge.TurnAround()).Moving("Gate");
            var size = new Vector3(width, Machinery.GateHeight, 0.2f);
            leaf.Parent.Add(new MeshRenderer { Mesh = Machinery.Gate(width) });
            leaf.Parent.Add(new BoxCollider { Size = size, Center = size with { Z = 0 } / 2 });
            return leaf.Turns(hingedLeft ? -90 : 90, seconds: 0.8f);
        }

        /// <summary>The ground of a deck, to be built on a spot from <see cref="Spot.Moving"/>.</summary>
        public Spot Raft(float width = 3, float length = 4, bool kerbs = true) =>
            spot.Floor("Raft", width, length, Machinery.Raft(width, length, kerbs, spot.Theme), kerbs).Middle;

        internal Slab Floor(string name, float width, float length, Mesh? mesh, bool kerbs)
        {
            var slab = new Slab(spot, name, width, length, mesh);
            var size = new Vector3(width, Machinery.Thickness, length);
            slab.SceneObject.Add(new BoxCollider { Size = size, Center = Vector3.Down * size.Y / 2 });
            foreach (var side in (ReadOnlySpan<int>)(kerbs ? [-1, 1] : []))
            {
                slab.SceneObject.AddChild("Kerb", new Vector3(side * (width - Machinery.KerbWidth) / 2, KerbBarrier / 2, 0))
                    .Add(new BoxCollider { Size = new Vector3(Machinery.KerbWidth, KerbBarrier, length) });
            }
            return slab;
        }

        /// <summary>Lays the square of ground in which a disc turns.</summary>
        internal Spot Socket(float size)
        {
            var mesh = Machinery.Socket(size, spot.Theme);
            new Slab(spot, "Socket", size, size, mesh).SceneObject.Add(new MeshCollider { Mesh = mesh });
            return spot;
        }

        internal Spot Disc(float size, Mesh mesh)
        {
            var (disc, radius) = (new Slab(spot, "Disc", size, size, mesh), Machinery.DiscRadius(size) + DiscOverlap);
            var shape = MeshBuilder.Make(m =>
                m.At(0, -Machinery.Thickness, 0).Cylinder(radius, Machinery.Thickness, Machinery.DiscSides));
            disc.SceneObject.Add(new MeshCollider { Mesh = shape });
            return disc.Middle;
        }

        /// <summary>A raft with boards that close its ends between docks.</summary>
        public Spot Ferry(float width = 3, float length = 4, bool kerbs = true)
        {
            var deck = spot.Raft(width, length, kerbs);
            foreach (var end in kerbs ? [deck, deck.TurnAround()] : Array.Empty<Spot>())
                end.Ahead((length - Machinery.KerbWidth) / 2).EndBoard(width - 2 * Machinery.KerbWidth);
            return deck;
        }

        /// <summary>It has no spring in it, so that a throw that is too strong still ends on board.</summary>
        void EndBoard(float width)
        {
            var barrier = spot.Above(KerbBarrier / 2).Add("Barrier");
            barrier.Add<PhysicsSceneSyncObject>();
            barrier.Add(new BoxCollider
            {
                Size = new Vector3(width, KerbBarrier, Machinery.KerbWidth),
                Material = new PhysicMaterial { Bounciness = 0, BounceCombine = Combine.Minimum },
            });
            var board = spot.Add("End board");
            board.Add(new MeshRenderer { Mesh = Machinery.EndBoard(width) });
            board.Add(new EndBoard { Barrier = barrier });
        }

        /// <summary>Two rows of lights show where a deck is going to go.</summary>
        Spot MarkRoute(Polyline route, float width)
        {
            var (count, space) = (Math.Max((int)(route.Length / BuoySpacing), 1), spot.World);
            var places = Enumerable.Range(0, count + 1).Select(i => space.ToLocal(route.PointAt(route.Length * i / count)));
            spot.Add("Route").Add(new MeshRenderer { Mesh = Machinery.Buoys(places, width), CastsShadow = false });
            return spot;
        }
    }
}
