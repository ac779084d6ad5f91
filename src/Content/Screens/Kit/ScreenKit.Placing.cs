namespace Tumblecat.Content.Screens;

public static partial class ScreenKit
{
    public static StackLayout Padded(this StackLayout stack, float x, float y)
    {
        stack.Padding = new Vector2(x, y);
        return stack;
    }

    public static StackLayout Aligned(this StackLayout stack, Vector2 anchor)
    {
        stack.Alignment = anchor;
        return stack;
    }

    extension<T>(T part) where T : Component
    {
        /// <summary>
        /// Pins it to a place of its parent. From an edge the offsets count inwards, from the middle right and up.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.Change(rect =>
        {
            rect.Floats = true;
            rect.Pin(anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
        });

        /// <summary>Puts it in a corner or at an edge of the screen, at the usual margin.</summary>
        public T AtEdge(Vector2 anchor) =>
            part.At(anchor, anchor.X == 0.5f ? 0 : Look.Margin, anchor.Y == 0.5f ? 0 : Look.Margin);

        /// <summary>Puts its middle on a place of its parent; the offsets count right and up.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            part.At(anchor).Change(rect => (rect.Pivot, rect.Position) = (Anchor.Center, new Vector2(x, y)));

        /// <summary>Has it cover its parent, but for a margin at the sides and one above and below.</summary>
        public T Stretched(float x = 0, float y = 0) => part.At(Anchor.Center).Sized(-2 * x, -2 * y)
            .Change(rect => (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight));

        /// <summary>Gives it a size of its own in place of that of its content.</summary>
        public T Sized(float width, float height) => part.Wide(width).High(height);

        public T Wide(float width)
        {
            part.Find<StackLayout>()?.FitsWidth = false;
            part.Find<Label>()?.FitsWidth = false;
            return part.Change(rect => rect.Size = rect.Size with { X = width });
        }

        public T High(float height)
        {
            part.Find<StackLayout>()?.FitsHeight = false;
            part.Find<Label>()?.FitsHeight = false;
            return part.Change(rect => rect.Size = rect.Size with { Y = height });
        }

        /// <summary>In a row or a column, has it take a share of the room that is left over.</summary>
        public T Growing(float share = 1) => part.Change(rect => rect.Grow = share);

        /// <summary>Makes it as wide as its column, or as high as its row.</summary>
        public T Across() => part.Change(rect => rect.FillsAcross = true);

        public T Named(string name) => part.Change(rect => rect.SceneObject.Name = name);

        public T Hidden() => part.Change(rect => rect.SceneObject.SetActive(false));

        /// <summary>Has it come in from an offset and a scale when its view shows.</summary>
        public T Entering(float fromX = 0, float fromY = 0, float fromScale = 1) =>
            part.Change(rect => rect.Add(new Entrance { FromOffset = new Vector2(fromX, fromY), FromScale = fromScale }));

        T Change(Action<UiRect> change)
        {
            change(part.Get<UiRect>());
            return part;
        }
    }
}
