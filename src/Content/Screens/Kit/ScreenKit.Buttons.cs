using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>The share of a round face that its icon takes.</summary>
    const float IconShare = 0.44f;

    extension(Component parent)
    {
        /// <summary>A pill with a text, an icon or both, as wide as they need. More can be put in it: it is a row.</summary>
        public Button Button(string name, string? term, Tone? tone = null, Sprite? icon = null)
        {
            tone ??= Tone.Go;
            var pill = parent.Pill(name, tone, Look.ButtonHeight).Padded(44, 0);
            pill.MinSize = new Vector2(240, 0);
            if (icon is not null)
                pill.Icon(icon, icon is GlyphSprite ? 42 : 56, tone.Content);
            if (term is not null)
                pill.Caption(term, tone);
            return pill.Add(new Button { Sound = Sfx.Click });
        }

        /// <summary>The text of a button, for one whose text code writes.</summary>
        public Label Caption(string? term, Tone tone)
        {
            var caption = parent.Text(term, Look.ButtonSize).Bold().Colored(tone.Content).Named("Caption");
            if (tone.Content == Color.White)
                (caption.ShadowColor, caption.ShadowOffset) = (tone.Face.Shaded(0.7f), new Vector2(0, -3));
            return caption;
        }

        public Button RoundButton(string name, Sprite icon, Tone? tone = null, float size = Look.ButtonHeight) =>
            parent.Disc(name, icon, tone ?? Tone.Plain, size).Add(new Button { Sound = Sfx.Click });

        /// <summary>The cross on the corner of a card.</summary>
        public Button CloseButton()
        {
            var button = parent.RoundButton("Close", Icons.Close, Tone.Quiet, 84).At(Anchor.TopRight, 26, 26);
            button.Sound = Sfx.Back;
            return button;
        }

        /// <summary>An unseen button over the whole parent, which a drag does not press.</summary>
        public Button TapArea(string name) => parent.Box(name).Stretched().Add(new TapArea());

        /// <summary>A round face with an icon on it, which does nothing by itself.</summary>
        public Image Disc(string name, Sprite icon, Tone tone, float size)
        {
            var disc = parent.Face(name, Look.RaisedRound, tone.Face).Sized(size, size);
            disc.Icon(icon, size * (icon is GlyphSprite ? IconShare : 0.7f), tone.Content);
            return disc;
        }
    }

    extension(Button button)
    {
        /// <summary>Wires the click to a method of a component.</summary>
        public Button Calls(Action method) => button.Change(_ => button.OnClick.Add(method));

        /// <summary>Wires the click to show the view of that name.</summary>
        public Button Opens(string view) => button.Change(_ => button.OnClick.Add(Views.Show, view));

        /// <summary>Wires the click to hide the view or popup that the button is in.</summary>
        public Button Closes() => button.Calls(button.SceneObject.FindAbove<Panel>()!.Hide);
    }
}
