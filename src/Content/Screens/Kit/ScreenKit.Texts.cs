namespace Tumblecat.Content.Screens;

public static partial class ScreenKit
{
    extension(Component parent)
    {
        /// <summary>One line, as wide as it needs; given less room, it shrinks.</summary>
        /// <param name="term">Without one, code writes the text.</param>
        public Label Text(string? term = null, float size = Look.BodySize)
        {
            var label = parent.Box("Text").Add(new Label { Color = Palette.Ink, FitsWidth = true, FitsHeight = true });
            (label.FontSize, label.MinFontSize) = (size, MathF.Min(size, Look.SmallSize));
            if (term is not null)
                label.GetOrAddLocalize().SetTerm(term);
            return label;
        }

        /// <summary>A bold number or name that is not translated.</summary>
        public Label Figure(string text, float size = Look.ButtonSize) =>
            parent.Text(size: size).Bold().Saying(text).Named("Figure");

        /// <summary>The heading of a column.</summary>
        public Label Title(string? term = null) => parent.Text(term, Look.TitleSize).Bold().Across().Named("Title");

        /// <summary>A text that wraps at the width of its column.</summary>
        public Label Paragraph(string? term = null, float size = Look.BodySize)
        {
            var label = parent.Text(term, size).Wide(0).Across().Named("Paragraph");
            label.Wraps = true;
            return label;
        }
    }

    extension(Label label)
    {
        public Label Bold() => label.Change(_ => label.Font = Font.Bold);

        public Label Saying(string text) => label.Change(_ => label.Text = text);

        public Label Aligned(Vector2 anchor) => label.Change(_ => label.Alignment = anchor);

        /// <summary>Has it wrap once it would be wider than this.</summary>
        public Label WrappedAt(float width) => label.Change(_ => (label.Wraps, label.MaxWidth) = (true, width));

        /// <summary>Cream with an ink edge, for a text that stands directly over the scene.</summary>
        public Label Outlined()
        {
            (label.Color, label.OutlineColor, label.OutlineWidth) = (Palette.Cream, Palette.Ink, label.FontSize / 11);
            (label.ShadowColor, label.ShadowOffset) = (Palette.Ink, new Vector2(0, -label.FontSize / 16));
            return label.Bold();
        }
    }
}
