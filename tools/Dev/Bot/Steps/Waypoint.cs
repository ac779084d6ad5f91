using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>A place that the ball has to pass through.</summary>
public class Waypoint(Place place, float radius) : Step(place.Name)
{
    /// <summary>The real ball is let off a little more lightly than the one in the preview.</summary>
    private protected const float Leeway = 0.25f;

    Func<bool>? effect;

    internal Place Place => place;
    internal float Radius => radius;

    /// <summary>The ball is to be no slower than this there, in units a second.</summary>
    private protected float LeastSpeed { get; private set; }

    /// <summary>What the preview shows of a throw beyond this waypoint is not to be believed.</summary>
    internal virtual bool EndsPreview => false;

    /// <summary>What is switched on while the waypoint is locked.</summary>
    internal SceneObject? Padlock { get; init; }

    /// <summary>False while going for it would do nothing.</summary>
    internal virtual bool IsOpen => Padlock is not { IsSwitchedOn: true };

    /// <summary>Whether one throw may be planned to go on to the next waypoint as well.</summary>
    internal virtual bool LeadsOn => !EndsPreview;

    internal override bool IsDone => effect?.Invoke() ?? false;

    private protected bool HasEffect => effect is not null;

    /// <summary>The velocity with which the place is expected to move on.</summary>
    private protected virtual Vector3 Drift => Vector3.Zero;

    /// <summary>It counts only once this is so, however often the ball has been there.</summary>
    public Waypoint Until(Func<bool> hasWorked)
    {
        effect = hasWorked;
        return this;
    }

    /// <summary>Throws for it are planned and let go only while this is so.</summary>
    public Waypoint When(Func<bool> cue)
    {
        Cue = cue;
        return this;
    }

    /// <summary>The ball is to be no slower than this there, in units a second.</summary>
    public Waypoint AtSpeed(float least)
    {
        LeastSpeed = least;
        return this;
    }

    /// <summary>Tells a flight what to watch besides the ball.</summary>
    internal virtual void Prepare(Flight flight) { }

    /// <summary>The first step of a previewed throw, from a given one on, in which the waypoint is reached.</summary>
    internal virtual int? ReachedIn(Flight flight, int from)
    {
        var (position, drift) = (place.Position, Drift);
        for (var step = Math.Max(from, 1); step < flight.Points.Count; step++)
        {
            var expected = position + drift * Lead(step);
            if (Vector3.Distance(flight.Points[step], expected) < radius && flight.SpeedAt(step) >= LeastSpeed)
                return step;
        }
        return null;
    }

    /// <summary>Whether the real ball, by being here, has done what was asked.</summary>
    internal virtual bool IsMetAt(Vector3 ball, bool isAtRest, Witness witness) =>
        effect is null && Vector3.Distance(ball, place.Position) < radius + Leeway;

    /// <summary>How far a throw that has not reached the waypoint leaves it, in units of the way.</summary>
    internal virtual float Shortfall(Flight flight, GroundMap map) => map.Distance(flight.End, place);

    /// <summary>What reaching it in just this way is worth beyond reaching it at all, in units of the way.</summary>
    internal virtual float Merit(Flight flight, int step) => 0;

    private protected Vector3 Expected(int step) => place.Position + Drift * Lead(step);

    /// <summary>The seconds from now until a step of the throw, as far as a walker can be trusted to keep its course.</summary>
    static float Lead(int step)
    {
        const float AimingSeconds = 0.35f, LongestLead = 1.3f;
        return MathF.Min(AimingSeconds + step * Clock.FixedStep, LongestLead);
    }
}
