namespace Tumblecat.Content.Screens;

public static partial class ScreenKit
{
    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension(Component parent)
    {
        /// <param name="sprite">Without one, a plain rectangle.</param>
        public Image Shape(string name, Sprite? sprite, Color color, float width = 0, float height = 0) =>
            parent.Box(name, width, height).Add(new Image { Sprite = sprite, Color = color });

        /// <param name="color">Ink unless given; the coin keeps its own.</param>
        public Image Icon(Sprite icon, float size = 48, Color? color = null) =>
            parent.Shape("Icon", icon, icon is GlyphSprite ? color ?? Palette.Ink : Color.White, size, size);

        /// <summary>A cream card that is a column, as high as what is put in it.</summary>
        public StackLayout Card(string name, float width) =>
            parent.Face(name, Look.Card, Palette.Cream).Stack(Axis.Vertical, 28).Padded(60, 52).Wide(width);

        /// <summary>A pill that is a row, as wide as what is put in it.</summary>
        public StackLayout Pill(string name, Tone? tone = null, float height = Look.PillHeight) =>
            parent.Face(name, Look.RaisedRound, (tone ?? Tone.Plain).Face)
                .Stack(Axis.Horizontal, 16).Padded(height / 3, 0).High(height);

        /// <summary>A hollow in a card that is a row: for a figure, or a line of a list.</summary>
        public StackLayout Well(string name) =>
            parent.Shape(name, Look.Tile, Tone.Quiet.Face).Stack(Axis.Horizontal, 20).Padded(32, 18);

        /// <summary>A pill with an icon and a figure; returns the figure.</summary>
        public Label Counter(string name, Sprite icon, string figure = "0")
        {
            var pill = parent.Pill(name);
            pill.Icon(icon, 54);
            return pill.Figure(figure);
        }

        /// <summary>A small dark count on the parent's top right corner; returns the count.</summary>
        public Label Badge(string count = "0")
        {
            const float size = 56;
            var badge = parent.Shape("Badge", Look.Round, Tone.Dark.Face).Stack(Axis.Horizontal, 0).Padded(14, 0).High(size);
            badge.CenteredOn(Anchor.TopRight, -14, -14).MinSize = new Vector2(size);
            return badge.Figure(count, 32).Colored(Tone.Dark.Content);
        }

        /// <summary>A thin line across a column.</summary>
        public Image Rule() => parent.Shape("Rule", Look.Round, Look.Well, height: 4).Across();

        /// <summary>Dims the screen behind a dialog and keeps the pointer from it.</summary>
        public Image Veil(Color? color = null) => parent.Face("Veil", null, color ?? Look.Veil).Stretched();

        /// <summary>A veil that blurs the scene as well, once it has been given a running source.</summary>
        public BlurredImage FrostedVeil() => parent.Box("Veil").Stretched()
            .Add(new BlurredImage { Color = Look.Frost, PlainColor = Look.Veil, BlocksPointer = true });

        Image Face(string name, Sprite? sprite, Color color) =>
            parent.Box(name).Add(new Image { Sprite = sprite, Color = color, BlocksPointer = true });
    }
}
