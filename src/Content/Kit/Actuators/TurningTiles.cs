using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>
/// Floor tiles that turn when they are told to. Each fills a square gap, and carries what is built on its deck.
/// </summary>
public static class TurningTiles
{
    const string Tile = "Tile", Face = "Tile/Face";
    const float TurnSeconds = 0.9f, ChangeOfMindSeconds = 0.15f;

    /// <summary>A square has to draw in this far to turn between its neighbours.</summary>
    const float TurningScale = 0.7f;

    static StateGraph QuarterTurns => field ??= MakeQuarterTurns();

    static StateGraph HalfTurns => field ??= MakeHalfTurns();

    extension(Spot spot)
    {
        /// <summary>A disc that makes quarter turns to the left and to the right. No rollback turns it back.</summary>
        public Machine<HorizonRotateTile> RingTile(float size = 5, HorizonRotateTile.ETileState start = default)
        {
            var mount = spot.Socket(size).Mount("Ring tile", QuarterTurns);
            var deck = mount.Moving(Tile).Disc(size, Machinery.Dial(size, spot.Theme));
            return new(mount.Parent.Add(new HorizonRotateTile { initState = start }), deck);
        }

        /// <summary>
        /// A square that spins half round and flips over. It is built, and counts as right, with its teal side up and its
        /// arrow pointing ahead; it starts otherwise.
        /// </summary>
        public Machine<HorizonVerticalRotateTile> FlipTile(
            float size = 3, HorizonVerticalRotateTile.ETileState start = HorizonVerticalRotateTile.ETileState.Vertical)
        {
            // The pull stays where it is, whichever side is up.
            var hollow = new Slab(spot, "Hollow", size, size);
            var mount = hollow.Middle.Below(Machinery.Thickness / 2).Mount("Flip tile", HalfTurns);
            var tile = mount.Moving(Tile);
            tile.Parent.Layer = ConstDefine.Layers.Ground;
            tile.Parent.Add(new BoxCollider { Size = new Vector3(size, Machinery.Thickness, size) });
            tile.Parent.Add(new ReferenceGravitySource { referenceGravitySources = [hollow.Gravity] });
            tile.Parent.AddPart("Face", Machinery.FlipTile(size));
            return new(
                mount.Parent.Add(new HorizonVerticalRotateTile { InitState = start }), tile.Above(Machinery.Thickness / 2));
        }

        /// <summary>A button in a ring of arrows, which gives a ring tile a quarter turn at every press.</summary>
        public TriggerButton DialButton(Machine<HorizonRotateTile> dial)
        {
            var button = spot.Button(resetAfter: 3);
            button.SceneObject.AddPart("Arrows", Machinery.TurnArrows).CastsShadow = false;
            button.OnTrigger.Add(dial.Drive.RotateRight);
            return button;
        }

        /// <summary>The goal of having all these tiles right at once.</summary>
        public TileStateChecker TileGoal(params Machine<HorizonVerticalRotateTile>[] tiles) => spot.Add("Tile goal").Add(
            new TileStateChecker { checkTiles = [.. tiles.Select(tile => new ExpectTileState { tile = tile.Drive })] });

        Spot Mount(string name, StateGraph turns)
        {
            var mount = spot.Add(name);
            mount.Add(new Animator(turns) { RunsInPhysicsSteps = true });
            mount.Add(new PlaySoundComponent { soundGroup = Sfx.TileTurn });
            return spot.Under(mount);
        }
    }

    static StateGraph MakeQuarterTurns()
    {
        var names = Enum.GetNames<HorizonRotateTile.ETileState>();
        var graph = Rests(names, Angles);
        foreach (var (i, name) in names.Index())
        {
            var turns = AddTurns(graph, name, [
                (HorizonRotateTile.Left, names[(i + names.Length - 1) % names.Length], Turn(Angles(i), Angles(i - 1))),
                (HorizonRotateTile.Right, names[(i + 1) % names.Length], Turn(Angles(i), Angles(i + 1)))]);
            graph.Attach<StateBehaviourExitListener>(turns);
        }
        return graph;

        static Vector3 Angles(int place) => Vector3.Up * 90 * place;
    }

    static StateGraph MakeHalfTurns()
    {
        var names = Enum.GetNames<HorizonVerticalRotateTile.ETileState>();
        var graph = Rests(names, Angles);
        foreach (var (i, name) in names.Index())
        {
            AddTurns(graph, name, [
                (HorizonVerticalRotateTile.Horizontal, names[i ^ 1], HalfTurn(Angles(i), Vector3.Up)),
                (HorizonVerticalRotateTile.Vertical, names[i ^ 2], HalfTurn(Angles(i), Vector3.Right))]);
        }
        return graph;

        // A state's low bit is its horizontal half turn, its high bit the vertical one.
        static Vector3 Angles(int state) => new Vector3(state / 2, state % 2, 0) * 180;

        static Clip HalfTurn(Vector3 from, Vector3 axis) => Turn(from, from + axis * 180)
            .Scale(Face, (0, 1), (TurnSeconds * 0.25f, TurningScale), (TurnSeconds * 0.75f, TurningScale), (TurnSeconds, 1))
            .Call(TurnSeconds, nameof(HorizonVerticalRotateTile.OnRotateFinish));
    }

    static StateGraph Rests(string[] names, Func<int, Vector3> angles) =>
        new(names.Select((name, i) => new Clip(name, 0).Turn(Tile, (0, angles(i)))));

    static Clip Turn(Vector3 from, Vector3 to) =>
        new Clip("Turn", TurnSeconds).Turn(Tile, (0, from), (TurnSeconds, to))
            .Call(0, nameof(PlaySoundComponent.PlaySoundFollow));

    /// <summary>Adds the two turns that leave a rest. Asked for the other one midway, the tile makes that instead.</summary>
    static string[] AddTurns(StateGraph graph, string rest, (string Trigger, string To, Clip Clip)[] turns)
    {
        var states = Array.ConvertAll(turns, turn => $"{rest} {turn.Trigger}");
        foreach (var (state, (trigger, to, clip)) in states.Zip(turns))
            graph.State(state, clip).Go(rest, state, 0, trigger).Then(state, to);
        graph.Go(states[0], states[1], ChangeOfMindSeconds, turns[1].Trigger)
            .Go(states[1], states[0], ChangeOfMindSeconds, turns[0].Trigger);
        return states;
    }
}
