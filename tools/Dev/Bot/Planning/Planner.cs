namespace Tumblecat.Dev.Bot.Planning;

/// <summary>Searches for a throw: coarsely all round, finely near the best, then for one that forgives a shake.</summary>
/// <param name="letDowns">Throws from here that went worse than the preview said.</param>
/// <param name="caution">From 0 to 1: how much the throws that are a little off count against the one that is meant.</param>
sealed class Planner(Outlook outlook, Hazards hazards, IReadOnlyList<Shot> letDowns, float caution)
{
    const float CostOfALetDown = 60;
    const int Finalists = 4;

    static readonly float[] Strengths = [0.2f, 0.4f, 0.6f, 0.8f, 1], Lobs = [0.25f, 0.5f, 0.75f, 1];
    static readonly (float Aside, float Harder)[] Shakes = [(-1, -1), (1, 1), (-1, 1), (1, -1)];

    readonly Flight flight = new(hazards);
    readonly Dictionary<Shot, Verdict> tried = [];

    static bool CanLob => Driver.Aiming.angleSlider.SceneObject.IsSwitchedOn;

    public Verdict Choose()
    {
        hazards.TakeStock();
        outlook.Waypoints[0].Prepare(flight);
        Survey(spacing: 20, Strengths);
        if (CanLob && (outlook.NeedsALeap || Driver.LevelBall.InProjector))
            SurveyLobs();
        var best = Polish();
        if (IsWorthMaking(best) && (best.Reached > 0 || !outlook.NeedsALeap))
            return best;

        Survey(spacing: 7, [0.12f, 0.3f, 0.5f, 0.7f, 0.9f, 1]);
        if (CanLob)
            SurveyLobs();
        return Polish();
    }

    public bool IsWorthMaking(Verdict verdict) => verdict.Cost < outlook.Standstill - 1;

    /// <summary>For when nothing helps: the least bad throw that at least gives another view of things.</summary>
    public Verdict ChooseSidestep()
    {
        const float Away = 2;
        var ball = Driver.LevelBall.Transform.Position;
        return tried.Values.OrderBy(verdict => Vector3.Distance(verdict.End, ball) < Away && verdict.Reached == 0)
            .ThenBy(verdict => verdict.Cost).FirstOrDefault(verdict => verdict.Ending != Ending.Dies, Leaders().First());
    }

    void Survey(int spacing, float[] strengths)
    {
        foreach (var strength in strengths)
        {
            foreach (var waypoint in outlook.Waypoints)
                Try(Shot.Toward(waypoint.Place.Position, strength));
            var straight = Shot.Toward(outlook.Waypoints[0].Place.Position, strength);
            for (var degrees = spacing / 2f; degrees < 360; degrees += spacing)
                Try(straight.Nudged(degrees));
        }
    }

    void SurveyLobs()
    {
        foreach (var up in Lobs)
        {
            for (var strength = 0.3f; strength < 1.01f; strength += 0.1f)
                Try(Shot.Toward(outlook.Waypoints[0].Place.Position, MathF.Min(strength, 1), up));
        }
    }

    Verdict Polish()
    {
        var finalists = Leaders()
            .Select(leader => Descend(leader.Shot, shot => Try(shot).Cost, (6, 0.1f), (3, 0.05f), (1.2f, 0.02f)));
        var steadiest = finalists.ToList().MinBy(ShakyCost);
        return Try(Descend(steadiest, ShakyCost, (1.5f, 0.04f)));
    }

    /// <summary>The best throws so far, no two of them alike.</summary>
    List<Verdict> Leaders()
    {
        List<Verdict> leaders = [];
        foreach (var verdict in tried.Values.OrderBy(verdict => verdict.Cost))
        {
            if (leaders.Count == Finalists)
                break;
            if (!leaders.Exists(leader => leader.Shot.IsLike(verdict.Shot, degrees: 8, share: 0.15f)))
                leaders.Add(verdict);
        }
        return leaders;
    }

    /// <summary>Moves a throw to its cheapest neighbour, a few times for each size of stride.</summary>
    static Shot Descend(Shot shot, Func<Shot, float> costOf, params (float Degrees, float Share)[] strides)
    {
        const int MostMoves = 2;
        foreach (var (degrees, share) in strides)
        {
            for (var move = 0; move < MostMoves; move++)
            {
                List<Shot> near =
                    [shot, shot.Nudged(degrees), shot.Nudged(-degrees), shot.Nudged(0, share), shot.Nudged(0, -share)];
                if (shot.Up > 0)
                    near.AddRange(shot.Nudged(0, 0, share), shot.Nudged(0, 0, -share));
                if (near.MinBy(costOf) is var cheapest && cheapest == shot)
                    break;
                shot = cheapest;
            }
        }
        return shot;
    }

    float ShakyCost(Shot shot) =>
        Calc.Lerp(Try(shot).Cost, Shakes.Average(shake => Try(shot.Shaken(shake.Aside, shake.Harder)).Cost), caution);

    Verdict Try(Shot shot)
    {
        if (tried.TryGetValue(shot, out var known))
            return known;
        flight.Follow(shot);
        var verdict = outlook.Judge(shot, flight);
        var warnings = letDowns.Count(letDown => letDown.IsLike(shot, degrees: 4, share: 0.08f));
        return tried[shot] = verdict with { Cost = verdict.Cost + warnings * CostOfALetDown };
    }
}
