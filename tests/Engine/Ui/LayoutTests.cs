/*
 * Checks where widgets land on the window and how labels wrap, shrink, follow the language and get
 * audited. A test builds its widgets in the Screen callback, keeps the ones the callback returns,
 * changes something and reads the results back. Screen coordinates start at the bottom left corner
 * and grow to the right and upwards. After a later change to the window, a transform or a text,
 * Frames or LayOutNow has to run before the geometry is read.
 */
using Tumblecat.Content.Screens;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Engine;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheWindowChanges()
    {
        var (corner, sheet) = Screen(canvas =>
            (canvas.Box("Corner", 200, 100).At(Anchor.TopRight, 40, 20), canvas.Box("Sheet").Stretched(100, 50)));
        Assert.Equal(new Rect(new(1680, 960), new(1880, 1060)), corner.ScreenArea);

        Display.Resize(960, 1000);
        Frames();

        // The width went from 1920 to 960, so sizes and margins are halved although the height
        // barely changed: the corner is now 100 by 50 and ends at 960 - 20 = 940 and 1000 - 10 =
        // 990.
        Assert.Equal(new Rect(new(840, 940), new(940, 990)), corner.ScreenArea);
        Assert.Equal(new Rect(new(50, 25), new(910, 975)), sheet.ScreenArea);
    }

    [Fact]
    public void ARectangleCanBeMovedByItsTransformAndLiftedToAnotherParent()
    {
        var (box, front) = Screen(canvas =>
            (canvas.Box("Panel", 400, 400).At(Anchor.BottomLeft).Box("Box").Stretched(150, 150), canvas.Group("Front")));

        box.Transform.Position = new Vector3(300, 250, 0);
        Frames();
        // The offset counts from where the anchors put the box, the middle of the panel at (200,
        // 200), so (300, 250) on the screen becomes (100, 50).
        Assert.Equal(new Vector2(100, 50), box.Position);

        // The new parent has another size and place, so the offsets must be recomputed for the box
        // to stay where it is on the screen.
        box.MoveUnder(front.Transform);
        Frames();
        Assert.Equal(new Rect(new(250, 200), new(350, 300)), box.ScreenArea);
    }

    [Fact]
    public void ARowSharesOutWhatIsLeftAndSkipsWhatIsSwitchedOff()
    {
        var row = Screen(canvas => canvas.Row(gap: 10).Padded(20, 5).Wide(460).At(Anchor.BottomLeft));
        UiRect[] items =
            [row.Box("A", 100, 50), row.Box("B", 500, 500).Hidden(), row.Spacer().Across(), row.Box("C", 0, 10).Growing(2)];

        row.Rect.LayOutNow();

        Assert.Equal(new Vector2(460, 60), row.Rect.Size);
        Assert.Equal(new Rect(new(20, 5), new(120, 55)), items[0].ScreenArea);
        // Padding leaves 460 - 40 = 420, and two gaps and A leave 300. The spacer and C share that
        // as 1 to 2, so they get 100 and 200. B is hidden and takes neither width nor a gap, and
        // its height of 500 does not count either.
        Assert.Equal(new Rect(new(130, 5), new(230, 55)), items[2].ScreenArea);
        Assert.Equal(new Rect(new(240, 25), new(440, 35)), items[3].ScreenArea);
    }

    [Fact]
    public void ACardGrowsWithItsWrappedTextWithinOneFrame()
    {
        var text = Screen(canvas => canvas.Card("Card", 500).Paragraph().Saying("Short"));
        var before = text.Rect.Parent!.Size.Y;

        text.Text = "A much longer text that needs several lines\nand a last one";
        Frames();

        Assert.Equal(4, text.LineCount);
        Assert.False(text.IsClipped);
        // The text goes from one line to four, so the card has to grow by exactly three line
        // heights.
        Assert.Equal(before + 3 * text.FontSize * text.LineHeight, text.Rect.Parent.Size.Y, 0.01f);
    }

    [Fact]
    public void WrappedLinesAreBalancedSoThatNoWordIsLeftAlone()
    {
        var text = Screen(canvas => canvas.Text().WrappedAt(600).Saying("one two three four five six seven"));

        Assert.Equal(2, text.LineCount);
        // Filling the first line up to 600 would leave a short rest below it; a width of 300 to
        // 400 shows that the words were spread over both lines.
        Assert.InRange(text.Rect.Size.X, 300, 400);
    }

    [Theory]
    [InlineData("/home/someone/.local/share/Tumblecat")]
    [InlineData(@"C:\Users\someone\AppData\Local\Tumblecat")]
    public void APathTooLongForItsLineBreaksAfterASlashRatherThanShrink(string path)
    {
        var text = Screen(canvas => canvas.Card("Card", 700).Paragraph().Saying(path));

        // The size must still be the full 40, which shows that the break was preferred to
        // shrinking.
        Assert.Equal((2, 40, false), (text.LineCount, text.ShownSize, text.IsClipped));
    }

    [Theory]
    [InlineData("Fits", false, false)]
    [InlineData("<color=#FF0000>Fits</color>", false, false)]
    [InlineData("Nearly fits in", true, false)]
    [InlineData("Does not fit at any size at all", true, true)]
    public void ATextShrinksBeforeItIsClipped(string text, bool shrinks, bool isClipped)
    {
        var label = Screen(canvas => canvas.Text(size: 40).Sized(220, 60).Saying(text));

        // The colour tags must not count as width, so the tagged text behaves like the plain one.
        // The last case is still too long at its smallest size and is clipped as well.
        Assert.Equal((shrinks, isClipped), (label.ShownSize < 40, label.IsClipped));
        Assert.InRange(label.ShownSize, label.MinFontSize, 40);
    }

    [Fact]
    public void ATermFollowsTheLanguageUntilCodeWritesOverIt()
    {
        var (kept, replaced) = Screen(canvas => (canvas.Text("quit_agree"), canvas.Text("quit_agree")));
        // Writing a text cuts the label's tie to its term, so the language change below may reach
        // only the other label.
        replaced.Text = "200";

        Translator.Language = "German";

        Assert.Equal(("Verlassen", "200"), (kept.Text, replaced.Text));
    }

    [Fact]
    public void TheAuditNamesEachKindOfFlaw()
    {
        // Each widget carries one intended flaw, apart from Over, which is there to lie 50 units
        // off Under and overlap it.
        Screen(canvas =>
        {
            canvas.Text().Sized(50, 50).Saying("Too long").At(Anchor.TopLeft);
            canvas.Text().Saying("猫").At(Anchor.Top);
            canvas.Text().Saying("level_num").At(Anchor.Left);
            canvas.Text(size: 8).Saying("Tiny").At(Anchor.Bottom);
            canvas.RoundButton("Outside", Icons.Play).At(Anchor.Right, -30);
            canvas.Button("Narrow", "cancel").Wide(100).At(Anchor.TopRight, 100);
            canvas.RoundButton("Under", Icons.Play);
            return canvas.RoundButton("Over", Icons.Play).At(Anchor.Center, 50);
        });

        var flaws = string.Join('\n', LayoutAudit.Flaws());

        string[] expected =
        [
            "Narrow is too small for Caption", "does not fit", "font lacks", "raw term", "to read", "Outside sticks",
            "Under overlaps",
        ];
        // The flaws are searched as one joined text, so their order is free and further findings
        // do not fail the test.
        Assert.All(expected, flaw => Assert.Contains(flaw, flaws));
    }
}
