namespace Tumblecat.Content.Kit;

/// <summary>
/// All the kinds of ground. Each brings its mesh, colliders, gravity and dressing,
/// whichever way up its spot is.
/// </summary>
public static class GroundPieces
{
    extension(Spot spot)
    {
        /// <summary>Begins a lane here; it has no length until stretches are added.</summary>
        public Lane Lane(float width = 3) => new(spot, width);

        /// <summary>An island that has its near rim here. See <see cref="Kit.Island"/> for how to draw the map.</summary>
        public Island Island(string map) => new(spot, map);

        /// <summary>A boardwalk that has its near rim here. See <see cref="Kit.Jetty"/> for how to draw the map.</summary>
        public Jetty Jetty(string map) => Kit.Jetty.From(spot, map);

        /// <summary>An island rolled up into a drum that opens toward here. The map's width is the way round.</summary>
        public Island RolledIsland(string map) => new(spot, map, isRolled: true);

        /// <summary>A rectangle of road centred here: a landing, or the deck of something that moves.</summary>
        public Island Platform(int width, int length) => spot.Rectangle('=', width, length);

        /// <summary>A rectangle of grass centred here.</summary>
        public Island Lawn(int width, int length) => spot.Rectangle('.', width, length);

        /// <summary>A full circle that is rolled round on the inside, from its lowest point here.</summary>
        public Lane Drum(float radius, float width = 3, int verges = 0) => spot.Lane(width).Verges(verges).BendUp(radius, 360);

        /// <summary>A full circle that is rolled round on the outside, from its highest point here.</summary>
        public Lane Ring(float radius, float width = 3, int verges = 0) => spot.Lane(width).Verges(verges).BendOver(radius, 360);

        /// <summary>Centred here, like all round ground.</summary>
        public Cube Cube(float size) => new(spot, new Vector3(size));

        public Cube Cube(float width, float height, float length) => new(spot, new Vector3(width, height, length));

        public Planet Planet(float radius) => new(spot, radius, isHollow: false);

        public Planet HollowPlanet(float radius) => new(spot, radius, isHollow: true);

        public FacetedPlanet FacetedPlanet(float radius) => new(spot, radius);

        /// <summary>Turns the grass ahead into road, round edges and curves too, and gives the spot where that ends.</summary>
        public Spot Pave(float length, float width = 3)
        {
            var (here, steps) = (spot, MathF.Ceiling(length * 2));
            spot.Level.Dressing.Pave(here.Position, width / 2);
            for (var i = 0; i < steps; i++)
            {
                here = here.Ahead(length / steps);
                spot.Level.Dressing.Pave(here.Position, width / 2);
            }
            return here;
        }

        Island Rectangle(char tile, int width, int length) =>
            spot.Shifted(new Pose(Vector3.Back * length / 2))
                .Island(string.Join('\n', Enumerable.Repeat(new string(tile, width), length)));
    }
}
