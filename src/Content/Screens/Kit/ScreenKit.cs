namespace Tumblecat.Content.Screens;

/// <summary>
/// What screens are written with. Each call adds an object under the one that it is called on and returns the new object's
/// main component, on which the next call can build or which it can place.
/// </summary>
public static partial class ScreenKit
{
    /// <summary>Makes a canvas that covers the screen a root of a scene that is being built.</summary>
    public static Canvas Canvas(this Scene scene, string name, int order = CanvasOrder.Hud) =>
        scene.Add(NewCanvas(name, order).SceneObject).Get<Canvas>();

    /// <summary>A canvas that stands in the world, read along its forward axis.</summary>
    /// <param name="worldWidth">How wide it is in the world; the other sizes are canvas units.</param>
    public static Canvas WorldCanvas(this SceneObject parent, string name, float width, float height, float worldWidth)
    {
        var node = parent.AddChild(name);
        node.Transform.LocalScale = new Vector3(worldWidth / width);
        node.Add(new UiRect { Size = new Vector2(width, height) });
        return node.Add(new Canvas { InWorld = true });
    }

    /// <summary>A canvas that covers the screen and is in no scene yet.</summary>
    public static Canvas NewCanvas(string name, int order)
    {
        var root = new SceneObject(name);
        root.Add<UiRect>();
        root.Add<CanvasScaler>();
        return root.Add(new Canvas { SortOrder = order });
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle, in the middle of its parent until it is placed.</summary>
        public UiRect Box(string name, float width = 0, float height = 0) =>
            parent.SceneObject.AddChild(name).Add(new UiRect { Size = new Vector2(width, height) });

        /// <summary>A layer over the whole parent that can be faded and switched as one.</summary>
        public CanvasGroup Group(string name) => parent.Box(name).Stretched().Add(new CanvasGroup());

        /// <summary>Lines up what is put in it from left to right, and is as large as that needs.</summary>
        public StackLayout Row(string name = "Row", float gap = Look.Gap) => parent.Box(name).Stack(Axis.Horizontal, gap);

        /// <summary>Lines up what is put in it from the top down, and is as large as that needs.</summary>
        public StackLayout Column(string name = "Column", float gap = Look.Gap) => parent.Box(name).Stack(Axis.Vertical, gap);

        /// <summary>In a row or a column, takes up the room that is left over.</summary>
        public UiRect Spacer() => parent.Box("Spacer").Growing();

        /// <summary>A window on a longer column or row; put the items into its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView Scroll(string name, float width, float height, Axis direction = Axis.Vertical)
        {
            var window = parent.Box(name, width, height).Add(new Mask());
            var content = window.Box("Content").Stack(direction, Look.Gap / 2).Padded(Look.Gap / 2, Look.Gap / 2);
            if (direction == Axis.Vertical)
                (content.FitsWidth, content.Rect.AnchorMin, content.Rect.AnchorMax) = (false, Anchor.TopLeft, Anchor.TopRight);
            return window.Add(new ScrollView { Content = content.Rect, Direction = direction });
        }

        /// <summary>Adds a component to the same object.</summary>
        public T Add<T>(T component) where T : Component => parent.SceneObject.Add(component);

        StackLayout Stack(Axis direction, float gap) =>
            parent.Add(new StackLayout { Direction = direction, Spacing = gap, FitsWidth = true, FitsHeight = true });
    }
}
