using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>The root of a popup's template, on a canvas of its own.</summary>
    public static Popup NewPopup(string name, int order = CanvasOrder.Popups) => NewCanvas(name, order).Add(new Popup());

    /// <summary>A hidden view of the general category over the whole parent, with a group on it.</summary>
    public static View View(this Component parent, string name, BackResponse back = BackResponse.Pass) =>
        parent.Group(name).Add(new View { Name = name, Back = back });

    /// <summary>Veils the screen and pops a card up in its middle; returns the card.</summary>
    /// <param name="emblem">Shown on a disc on the card's top edge.</param>
    public static StackLayout Dialog(
        this Panel panel, string? title, Sprite? emblem = null, Tone? tone = null, float width = 920, bool isFrosted = false)
    {
        panel.ShowSound = Sfx.PopupOpen;
        return panel.VeiledCard(title, emblem, tone, width, isFrosted);
    }

    /// <summary>The looks of a <see cref="Dialog"/>, for a layer that is switched rather than shown.</summary>
    public static StackLayout VeiledCard(
        this Component layer, string? title, Sprite? emblem, Tone? tone, float width, bool isFrosted = false)
    {
        const float emblemSize = 148;
        if (isFrosted)
            layer.FrostedVeil();
        else
            layer.Veil();
        var card = layer.Card("Card", width).Entering(fromY: -30, fromScale: 0.85f);
        if (emblem is not null)
        {
            var collar = card.Shape("Collar", Look.Round, Palette.Cream, emblemSize + 32, emblemSize + 32).CenteredOn(Anchor.Top);
            collar.Disc("Emblem", emblem, tone ?? Tone.Go, emblemSize).Sprite = Look.Round;
            card.Box("Headroom", height: 24);
            card.Rect.Position = new Vector2(0, -emblemSize / 4);
        }
        if (title is not null)
            card.Title(title);
        return card;
    }

    /// <summary>The row at the foot of a card; make its buttons <c>Growing</c> to share its width.</summary>
    public static StackLayout Footer(this StackLayout card) => card.Row("Footer").Padded(0, 12).Across();

    extension(View view)
    {
        public View ShownOn(params QuibbleGameEvent[] events) =>
            view.Change(_ => view.ShowOn.AddRange(events.Select(Enum.GetName)!));

        public View HiddenOn(params QuibbleGameEvent[] events) =>
            view.Change(_ => view.HideOn.AddRange(events.Select(Enum.GetName)!));
    }
}
