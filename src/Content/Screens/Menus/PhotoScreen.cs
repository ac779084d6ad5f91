/*
 * Builds photo mode as three layers of one view: the viewfinder, a white flash and the finished
 * print. AddTo creates the PhotoView first, lets the helpers fill its fields, and adds it to the
 * view only when they are all set. Flash and print start hidden, so the viewfinder is what shows
 * first.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

/// <summary>Photo mode: the viewfinder with its shutter, the flash, and the print.</summary>
public static class PhotoScreen
{
    public const string ViewName = "Photo";

    const float PrintWidth = 1280, PrintHeight = 720, PrintBorder = 26;

    public static PhotoView AddTo(Component canvas)
    {
        var view = canvas.View(ViewName, BackResponse.Close);
        view.Add(new ClearScreen());
        var photo = new PhotoView();
        AddViewfinder(view, photo);
        // Added between viewfinder and print, so that the flash covers the former and lies under
        // the latter.
        photo.whiteMask = view.Group("Flash").Hidden();
        photo.whiteMask.Shape("White", null, Color.White).Stretched();
        AddPrint(view, photo);
        return view.Add(photo);
    }

    static void AddViewfinder(View view, PhotoView photo)
    {
        var panel = photo.takePhotoPanel = view.Group("Viewfinder");
        panel.Shape("Frame", new RoundedSprite(44) { Rim = 5 }, Palette.Cream.WithAlpha(0.75f)).Stretched(22, 22);
        photo.focusImg = panel.Shape("Focus", Look.Tile with { Rim = 8 }, Palette.Gold, 150, 150).Hidden();

        var hint = panel.Pill("Hint", height: 72).AtEdge(Anchor.Top).Entering(fromY: 160);
        hint.Icon(Icons.Mouse, 36);
        hint.Text("photo_hint", 32);
        panel.RoundButton("Close", Icons.Close).AtEdge(Anchor.TopRight).Entering(fromY: 160).Closes().Sound = Sfx.Back;
        photo.shotBtn = panel.RoundButton("Shutter", Icons.Camera, Tone.Go, 168).AtEdge(Anchor.Bottom).Entering(fromY: -240);
        photo.shotBtn.Sound = Sfx.Shutter;
    }

    static void AddPrint(View view, PhotoView photo)
    {
        var panel = photo.photoResultPanel = view.Group("Print").Hidden();
        panel.Veil(Look.Veil.WithAlpha(0.8f));
        var room = panel.Box("Room", PrintWidth, PrintHeight).At(Anchor.Center, y: 80);
        photo.photoResult = room.Shape("Picture", null, Color.White);
        photo.photoResult.Add(new AspectFitter { Ratio = PrintWidth / PrintHeight });
        // The rim is 28 wide but the shape reaches only 26 past the picture, so 2 units overlap
        // its edge and no gap shows. As a child of the picture it follows the size that the fitter
        // gives.
        photo.photoResult.Shape("Border", new RoundedSprite(40) { Rim = PrintBorder + 2 }, Palette.Cream)
            .Stretched(-PrintBorder, -PrintBorder);

        // The room is 720 high around y = 80, so it ends at -280 and its border at -306; a row at
        // -400 stays clear below.
        var buttons = panel.Row("Buttons").At(Anchor.Center, y: -400);
        photo.backBtn = buttons.Button("Another", "photo_another", Tone.Plain, Icons.Back);
        photo.shareBtn = buttons.Button("Share", "photo_share", Tone.Reward, Icons.Share);
        photo.saveBtn = buttons.Button("Save", "photo_save", Tone.Go, Icons.Save);
    }
}
