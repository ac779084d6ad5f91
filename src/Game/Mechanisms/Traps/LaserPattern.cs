/*
 * Runs one endless coroutine from the first frame that calls Active and Deactive on the trap in
 * turn, taking its times from the patterns and beginning again after the last.
 */
namespace MyGame;

/// <summary>Switches a laser trap on and off to a beat, whatever is rolled back.</summary>
public sealed class LaserPattern : Component
{
    public LaserTrap laserTrap = null!;
    public float initDelay;
    public LaserPatternTime[] patterns = [];

    /// <summary>
    /// The trap's own first frame obeys this flag, so it begins dark and waits for the pattern.
    /// </summary>
    protected override void OnCreate() => laserTrap.initActive = false;

    protected override void OnFirstFrame() => Run(Blink());

    IEnumerable<Wait> Blink()
    {
        if (patterns.Length == 0)
            yield break;
        laserTrap.Deactive();
        yield return Wait.Seconds(initDelay);
        for (var i = 0; ; i = (i + 1) % patterns.Length)
        {
            laserTrap.Active();
            yield return Wait.Seconds(patterns[i].activeDuration);
            laserTrap.Deactive();
            yield return Wait.Seconds(patterns[i].stopDuration);
        }
    }

    /// <summary>One beat, in seconds.</summary>
    public sealed class LaserPatternTime
    {
        public float activeDuration = 1, stopDuration;
    }
}
