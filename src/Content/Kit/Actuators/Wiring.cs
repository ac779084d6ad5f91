using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What notices the ball and passes the news on.</summary>
public static class Wiring
{
    const float TriggerHeight = 3;

    extension(Spot spot)
    {
        /// <summary>
        /// An unseen box standing on the spot. With <paramref name="once"/> only a rollback makes it listen again.
        /// </summary>
        public TriggerListener Trigger(float width = 3, float length = 1, bool once = true)
        {
            var volume = spot.Volume("Trigger", width, TriggerHeight, length);
            var listener = volume.Add<TriggerListener>();
            if (once)
                listener.TriggerEnterEvent.Add(volume.Add(new Activator { target = volume }).Deactive);
            return listener;
        }

        /// <summary>
        /// A trigger that is seen: a line across the way between two lamps, which go from gold to teal when it is crossed.
        /// </summary>
        public WiredEvent TripLine(float width = 3, bool once = true)
        {
            var crossed = spot.Trigger(width, length: 0.3f, once).TriggerEnterEvent;
            var line = spot.Clear(width / 2 + 0.4f).Add("Trip line");
            line.Add(new MeshRenderer { Mesh = Machinery.LampPosts(width) });
            var waiting = line.AddPart("Waiting", Machinery.Lamps(width, Palette.Gold)).SceneObject;
            waiting.Add(new EmissionControl { emissionColor = Palette.Gold.Shaded(0.22f), duration = 0.7f });
            if (once)
            {
                var done = line.AddPart("Done", Machinery.Lamps(width, Palette.Teal)).SceneObject;
                done.SetActive(false);
                crossed.Add(line.Add(new Activator { target = waiting }).Deactive);
                crossed.Add(line.Add(new Activator { target = done }).Active);
            }
            crossed.Add(spot.Sound(Sfx.ButtonPush).PlaySound);
            return crossed;
        }

        /// <summary>
        /// An unseen box on the spot: a ball that rolls in swings the camera round behind it, for where the way turns a
        /// new side up.
        /// </summary>
        public RaiseGameEvent ViewReset(float width = 3, float length = 1)
        {
            var entered = spot.Trigger(width, length, once: false);
            var reset = entered.SceneObject.Add(new RaiseGameEvent { gameEvent = EGameEvent.OnResetView });
            entered.TriggerEnterEvent.Add(reset.RaiseEvent);
            return reset;
        }

        public Delay Delay(float seconds) => spot.Add("Delay").Add(new Delay { Seconds = seconds });

        /// <summary>Gathers several effects under one call.</summary>
        public CorvexEventDispatcher Relay() => spot.Add("Relay").Add<CorvexEventDispatcher>();

        public PlaySoundComponent Sound(string sound) => spot.Add("Sound").Add(new PlaySoundComponent { soundGroup = sound });

        /// <summary>Shows a translated line over the level, the first time that the ball comes by.</summary>
        public TriggerTextTip Tip(string term, float width = 4, float length = 2)
        {
            var (panel, text) = TextTip.AddTo(spot.Level.Scene, term);
            return spot.Volume("Tip", width, TriggerHeight, length)
                .Add(new TriggerTextTip { textPanel = panel, textTip = text, stayDuration = 4 });
        }
    }
}
