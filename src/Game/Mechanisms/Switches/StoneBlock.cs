/*
 * Runs a coroutine from the first frame that waits out the closed time, opens, waits out the open
 * time and closes, entry after entry.
 */
namespace MyGame;

/// <summary>A door that opens and closes by a timetable.</summary>
public sealed class StoneBlock : Component, INonPhysicsSceneComponent
{
    public ClipPlayer[] animations = [];
    public StoneBlockPattern[] pattern = [];
    public string openSound = "", closeSound = "";

    protected override void OnFirstFrame() => Run(FollowPattern());

    IEnumerable<Wait> FollowPattern()
    {
        // An empty pattern ends the loop at once; otherwise it wraps round without end, two
        // entries giving 0, 1, 0, 1.
        for (var i = 0; pattern.Length > 0; i = (i + 1) % pattern.Length)
        {
            yield return Wait.Seconds(pattern[i].closeDuration);
            Play(StoneDoor.OpenClip, openSound);
            yield return Wait.Seconds(pattern[i].openDuration);
            Play(StoneDoor.CloseClip, closeSound);
        }
    }

    void Play(string clip, string sound)
    {
        foreach (var player in animations)
            player.Play(clip);
        AudioManager.PlayAt(sound, Transform);
    }
}
