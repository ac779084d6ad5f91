namespace Tumblecat.Engine.Tweening;

/// <summary>
/// Advances the running tweens in the order in which they were made, so that the newer of two has the last word.
/// </summary>
internal sealed class Tweener
{
    readonly List<Tween> tweens = [];

    public static int LiveCount => All.Count(tween => tween.IsRunning);

    static List<Tween> All => PerRun<Tweener>.Value.tweens;

    public static void Add(Tween tween) => All.Add(tween);

    public static void Kill(object ownerOrKey)
    {
        foreach (var tween in All)
        {
            if (tween.AnswersTo(ownerOrKey))
                tween.Kill();
        }
    }

    /// <summary>Advances the tweens that belong to the present frame or physics step.</summary>
    public static void Run()
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsRunning && all[i].RunsInPhysicsSteps == Clock.InPhysicsStep)
                Advance(all[i]);
        }
        all.RemoveAll(static tween => !tween.IsRunning);
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            GameLoop.Contain(exception, tween.Owner);
        }
    }
}
