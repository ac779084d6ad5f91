/*
 * Builds the bars that show or set a value from 0 to 1. ProgressBar and Slider both make a box,
 * let Groove lay the hollow and its fill in it, and add a Slider component to the box. Only the
 * second adds a knob.
 */
namespace Tumblecat.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>
    /// Turns a length and a thickness into a size: 300 and 72 give (300, 72) when horizontal and
    /// (72, 300) otherwise.
    /// </summary>
    static Vector2 Lengthwise(Axis direction, float length, float thickness) =>
        direction == Axis.Horizontal ? new Vector2(length, thickness) : new Vector2(thickness, length);

    extension(Component parent)
    {
        /// <summary>A bar that only shows its value, from 0 to 1.</summary>
        public Slider ProgressBar(string name, float width, Color? color = null, float height = 28)
        {
            var box = parent.Box(name, width, height);
            var fill = box.Groove(Axis.Horizontal, height, inset: 0, color ?? Palette.Teal);
            return box.Add(new Slider { Fill = fill, IsGauge = true });
        }

        /// <summary>A bar with a knob, from 0 to 1.</summary>
        public Slider Slider(string name, float length, Axis direction = Axis.Horizontal, Color? color = null)
        {
            const float thickness = 24, knobSize = 64;
            var size = Lengthwise(direction, length, knobSize + 8);
            var box = parent.Box(name, size.X, size.Y);
            var paint = color ?? Palette.Teal;
            // The inset is (64 - 24) / 2 = 20, and the track inside starts another 12 in. The
            // knob's centre thus stops 32 from the box's end, which is its own radius, and the
            // knob never sticks out.
            var fill = box.Groove(direction, thickness, inset: (knobSize - thickness) / 2, paint);
            // Put in the track beside the fill, so both move over the same range.
            var knob = fill.Parent!.Shape("Knob", Look.RaisedRound with { ShadowDrop = 4 }, paint, knobSize, knobSize);
            knob.Shape("Cap", Look.Round, Color.White, 40, 40);
            return box.Add(new Slider { Fill = fill, Handle = knob.Rect, Direction = direction });
        }

        /// <summary>
        /// A hollow along the parent, and the fill in it, whose round ends keep their shape however short it is.
        /// </summary>
        UiRect Groove(Axis direction, float thickness, float inset, Color color)
        {
            var (start, end) = direction == Axis.Horizontal ? (Anchor.Left, Anchor.Right) : (Anchor.Bottom, Anchor.Top);
            var groove = parent.Shape("Groove", Look.Round, Look.Well).Rect;
            (groove.AnchorMin, groove.AnchorMax, groove.Size) = (start, end, Lengthwise(direction, -2 * inset, thickness));
            // Shorter than the groove by half a thickness at each end, for the fill adds a whole
            // thickness to its share of the track. In a groove of 300 by 24 the track is 276: half
            // is 138 + 24 = 162, and full is 300.
            var track = groove.Box("Track").Stretched(thickness / 2, thickness / 2);
            var fill = track.Shape("Fill", Look.Round, color, thickness, thickness).Rect;
            // With both anchors at the start the fill is a plain disc, which is its look at zero.
            fill.AnchorMin = fill.AnchorMax = start;
            return fill;
        }
    }
}
