namespace MyGame;

/// <summary>The registry that knows every enabled source and the areas that each body is in, and adds them up.</summary>
public sealed class CustomGravity
{
    readonly List<GravitySource> _sources = [], _actingWithoutBody = [], _beaten = [];
    readonly Dictionary<GravitySource, GravitySourceData> _answers = [];
    readonly Dictionary<SceneObject, List<GravityArea>> _areas = [];

    // Bodies in the throw preview enter and leave areas many times a second.
    readonly Stack<List<GravityArea>> _spareAreaLists = [];

    public static int SourceCount => State._sources.Count;

    static CustomGravity State => PerRun<CustomGravity>.Value;

    public static void Register(GravitySource gravitySource) => State._sources.Add(gravitySource);

    public static void Unregister(GravitySource gravitySource)
    {
        if (!State._sources.Remove(gravitySource) || SourceCount > 0)
            return;

        // Nobody asks for gravity in the lobby, where the last answer would keep a whole level in memory.
        State._answers.Clear();
        State._beaten.Clear();
        State._actingWithoutBody.Clear();
    }

    public static void RegisterGravityArea(SceneObject gameObject, GravityArea gravityArea)
    {
        if (GetGravityArea(gameObject) is not { } areas)
            State._areas[gameObject] = areas = State._spareAreaLists.TryPop(out var spare) ? spare : [];
        if (!areas.Contains(gravityArea))
            areas.Add(gravityArea);
    }

    public static void UnregisterGravityArea(SceneObject gameObject, GravityArea gravityArea)
    {
        if (GetGravityArea(gameObject) is { } areas && areas.Remove(gravityArea) && areas.Count == 0)
            ClearGravityArea(gameObject);
    }

    /// <summary>The areas that a body is in, in the order it entered them; null for none.</summary>
    public static List<GravityArea>? GetGravityArea(SceneObject gameObject) =>
        State._areas.TryGetValue(gameObject, out var areas) ? areas : null;

    public static void ClearGravityArea(SceneObject gameObject)
    {
        if (!State._areas.Remove(gameObject, out var areas))
            return;
        areas.Clear();
        State._spareAreaLists.Push(areas);
    }

    public static bool IsInGravityArea(SceneObject gameObject) => State._areas.ContainsKey(gameObject);

    public static bool GetGravity(Vector3 position, ref Vector3 gravity) => GetGravity(null, position, ref gravity);

    public static bool GetGravity(DynamicObject? body, Vector3 position, ref Vector3 gravity)
    {
        var answer = GetGravityData(body, position);
        gravity = answer.gravity;
        return answer.valid;
    }

    public static GravitySourceData GetGravityData(DynamicObject? go, Vector3 position) => State.Ask(go, position);

    /// <summary>A registry apart, to ask the sources of a level that is still being built.</summary>
    public static CustomGravity Of(IEnumerable<GravitySource> sources)
    {
        var registry = new CustomGravity();
        registry._sources.AddRange(sources);
        registry._sources.ForEach(source => source.Prepare());
        return registry;
    }

    /// <summary>The gravity at a point. A source that acts on the asking body alone becomes its touched source.</summary>
    public GravitySourceData Ask(DynamicObject? go, Vector3 position)
    {
        var acting = go?.ActingSources ?? _actingWithoutBody;
        AskSources(position, acting);
        ResolveConflicts(go, acting);
        var answer = Sum(acting);
        if (go is null)
            return answer;

        if (acting is [var sole] && go.TouchedGravitySource != sole)
            go.SetTouchedGravitySource(sole);
        if (GetGravityArea(go.SceneObject) is { } areas)
            Override(ref answer, areas, position);
        return answer;
    }

    static void Override(ref GravitySourceData answer, List<GravityArea> areas, Vector3 position)
    {
        answer.gravity = Vector3.Zero;
        foreach (var area in areas)
            answer.gravity += area.GetGravityAtPos(position);
        (answer.valid, answer.up) = (true, -answer.gravity.Normalized);
    }

    static bool Touches(DynamicObject body, GravitySource source) =>
        body.TouchedGravitySource == source || (body.TouchedRefGravitySource?.Lists(source) ?? false);

    void AskSources(Vector3 position, List<GravitySource> acting)
    {
        acting.Clear();
        _answers.Clear();
        foreach (var source in _sources)
        {
            if (source.GetGravityDataAtPos(position) is not { valid: true } answer)
                continue;
            _answers[source] = answer;
            acting.Add(source);
        }
    }

    /// <summary>Among sources that conflict a touched one wins, and failing that the one that was enabled first.</summary>
    void ResolveConflicts(DynamicObject? body, List<GravitySource> acting)
    {
        _beaten.Clear();
        foreach (var source in acting)
        {
            if (source.conflictSources.Length > 0 && !_beaten.Contains(source))
                _beaten.Remove(Contest(source, body, acting));
        }
        foreach (var loser in _beaten)
            acting.Remove(loser);
    }

    GravitySource Contest(GravitySource source, DynamicObject? body, List<GravitySource> acting)
    {
        if (body is null || Touches(body, source))
        {
            _beaten.AddRange(source.conflictSources.AsSpan());
            return source;
        }

        var winner = source;
        _beaten.Add(source);
        foreach (var rival in source.conflictSources)
        {
            if (!acting.Contains(rival) || _beaten.Contains(rival))
                continue;
            if (Touches(body, rival))
                winner = rival;
            else
                _beaten.Add(rival);
        }
        return winner;
    }

    GravitySourceData Sum(List<GravitySource> acting)
    {
        var sum = new GravitySourceData { valid = acting.Count > 0, gravitySources = acting };
        foreach (var source in acting)
        {
            var answer = _answers[source];
            sum.gravity += answer.gravity;
            sum.preventSnapGround |= answer.preventSnapGround;
        }
        sum.up = acting is [var sole] ? _answers[sole].up : -sum.gravity.Normalized;
        return sum;
    }
}
