/*
 * Builds the controls that hold a choice: toggles, a switch, tabs, a stepper and the line that a
 * setting stands on. Apart from the stepper and the line, each method makes the visible parts
 * under the parent, hands them to a component that swaps or moves them, and returns that component
 * for the caller to use.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

public static partial class ScreenKit
{
    extension(Component parent)
    {
        /// <summary>A round toggle that is teal while it is on, for a card.</summary>
        public Toggle IconToggle(string name, Sprite whenOn, Sprite whenOff, float size = Look.ButtonHeight)
        {
            var box = parent.Box(name, size, size);
            // Both discs fill the same box, and the toggle takes one as the mark for each state.
            var off = box.Disc("Off", whenOff, Tone.Quiet with { Content = Look.Muted }, size);
            var on = box.Disc("On", whenOn, Tone.Go, size);
            // Plays a different sound for each direction, so the toggle below is given no sound of
            // its own.
            box.Add(new TogglePlaySound { toggleOnSound = Sfx.ToggleOn, toggleOffSound = Sfx.ToggleOff });
            return box.Add(new Toggle { OnMark = on.SceneObject, OffMark = off.SceneObject });
        }

        /// <summary>A cream round toggle that only swaps its icon.</summary>
        public ToggleView SwapToggle(string name, Sprite whenOn, Sprite whenOff, float size = Look.ButtonHeight)
        {
            var disc = parent.Disc(name, whenOff, Tone.Plain, size);
            // Disc puts its icon in as its first child, which is how the image is found here.
            // Another child placed before it would be swapped instead.
            var swap = new TransitionDefine
            {
                Transition = ToggleView.ToggleTransition.SpriteSwap,
                targetImage = disc.Transform.Children[0].SceneObject.Get<Image>(),
                highLightSprite = whenOn,
                normalSprite = whenOff,
            };
            return disc.Add(new ToggleView { transitionDefine = [swap], Sound = Sfx.Click });
        }

        // An on-off switch with a knob that slides in a pill. It is built in its off state, and
        // the off position and off colours are then read back from the parts, so these must be set
        // up before the component is made.
        public ToggleSwitcher Switch(string name)
        {
            // The throw is (136 - 72) / 2 = 32, from the middle of the track to the centre of
            // either round end. The knob is 58 wide, so it keeps 7 units clear all round at both
            // ends.
            const float width = 136, height = 72, throwLength = (width - height) / 2;
            var track = parent.Shape(name, Look.Round, Look.Unlit, width, height);
            var knob = track.Shape("Knob", Look.RaisedRound with { ShadowDrop = 3 }, Color.White, height - 14, height - 14);
            knob.Rect.Position = new Vector2(-throwLength, 0);
            track.Add(new ToggleSwitcherPlaySound { toggleOnSound = Sfx.ToggleOn, toggleOffSound = Sfx.ToggleOff });
            return track.Add(new ToggleSwitcher
            {
                Switcher = knob.Rect,
                IsOnPosition = new Vector2(throwLength, 0),
                IsOffPosition = knob.Rect.Position,
                LerpSwitch = 9,
                backgroundImg = track,
                backgroundOnColor = Palette.Teal,
                backgroundOffColor = track.Color,
                iconImg = knob.Icon(Icons.Close, 28, track.Color),
                iconOnSpt = Icons.Check,
                iconOffSpt = Icons.Close,
                iconOnColor = Palette.Teal,
                iconOffColor = track.Color,
                Travel = 2,
            });
        }

        /// <summary>A choice of one in a pill, the first chosen. Each toggle is named after its term.</summary>
        public ToggleGroup Tabs(string name, params string[] terms)
        {
            // The padding of 8 above and below the tabs' 68 makes the bar 84 high, the same as a
            // pill.
            var bar = parent.Shape(name, Look.Round, Look.Well).Stack(Axis.Horizontal, 0).Padded(8, 8);
            var group = bar.Add(new ToggleGroup());
            foreach (var term in terms)
            {
                var tab = bar.Row(term).Padded(36, 0).High(68);
                // Made before the text so that it lies behind it; the toggle uses it as the mark
                // of the chosen tab.
                var mark = tab.Shape("Mark", Look.RaisedRound with { ShadowDrop = 3 }, Color.White).Stretched();
                tab.Text(term, 34).Bold();
                tab.Add(new Toggle { Group = group, OnMark = mark.SceneObject, Travel = 2, Sound = Sfx.Click });
            }
            // Done after the loop, once the toggles are in the group. At least one term is needed,
            // as there must be a first toggle.
            group.Toggles[0].IsOn = true;
            return group;
        }

        /// <summary>A value between two arrows, which are named after it with "Left" and "Right".</summary>
        public Stepper Stepper(string name, float width = 420)
        {
            const float arrow = 72;
            var row = parent.Row(name, gap: 8).Wide(width);
            var left = row.RoundButton($"{name}Left", Icons.Left, Tone.Quiet, arrow).At(Anchor.Left);
            // The value gets what the arrows and the two gaps of 8 leave: 420 - 144 - 16 = 260 at
            // the default width. Its fixed size keeps the arrows in place when the text changes.
            var value = row.Text(size: 36).Bold().Sized(width - 2 * arrow - 16, arrow);
            // The arrows' clicks are not wired in this method.
            return new Stepper(left, value, row.RoundButton($"{name}Right", Icons.Right, Tone.Quiet, arrow).At(Anchor.Right));
        }

        /// <summary>A line across a card with a name on its left; put the control in it.</summary>
        public StackLayout Setting(string term, Sprite? icon = null)
        {
            var row = parent.Row($"Setting {term}", gap: 20).Across().High(80);
            if (icon is not null)
                row.Icon(icon, 40, Look.Muted);
            // Takes the spare width, so a control added to the row afterwards ends up at the
            // right.
            row.Text(term, 36).Aligned(Anchor.Left).Growing();
            return row;
        }
    }
}
