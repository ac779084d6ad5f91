/*
 * Runs the built game as a separate process, mostly on a virtual X screen, and judges it from
 * outside: by exit code, output, log file, screen pixels and window geometry. Each test starts a
 * GameProcess on a fresh Installation and waits for a known line of output before it acts, since
 * the process runs on its own time. Input goes in as xdotool commands, which count y from the top,
 * while the game and its pictures count y from the bottom, so several tests flip it.
 */
using Tumblecat.Content;
using Tumblecat.Desktop;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Desktop;

public sealed class ExecutableTests : IDisposable
{
    const string InLobby = "Scenes/Inventory loaded", AtTitle = "Enter shotrig end";

    readonly Installation player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there always is one.");
        using var game = new GameProcess(player, display: "");

        Assert.Equal(1, game.UntilExit());
        var complaint = Assert.Single(game.Complaints);
        Assert.Contains("no display", complaint);
        // The complaint must also close log.txt, so nothing may be logged after it on this way
        // out.
        Assert.EndsWith($"Error: {complaint}", LastLoggedLine());
    }

    [Fact]
    public void WithNoOpenGLItSaysSoInOneLine()
    {
        // There is a display here but no GLX on it, so the start gets further than in the test
        // above and fails at OpenGL instead.
        using var screen = new VirtualScreen("-extension GLX");
        using var game = new GameProcess(player, screen.Name);

        Assert.Equal(1, game.UntilExit());
        var complaint = Assert.Single(game.Complaints);
        Assert.Contains("OpenGL 3.3 is not available", complaint);
        Assert.EndsWith($"Error: {complaint}", LastLoggedLine());
    }

    [Fact]
    public void ClosingTheWindowRunsTheGamesShutdown()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(player, screen.Name);
        game.UntilSaid(InLobby);

        // The exit code is read only after the close, and the state machine's exit line must reach
        // both the output and the log file, which shows that the shutdown ran rather than the
        // process just ending.
        screen.CloseWindow();

        Assert.Equal(0, game.UntilExit());
        Assert.Empty(game.Complaints);
        Assert.Contains("[StateMachine] GameRunningState exit", game.Output);
        Assert.Contains("[StateMachine] GameRunningState exit", File.ReadAllText(player.User("log.txt")));
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(768, 1024)]
    public void OnASmallOrTurnedScreenTheWindowOpensWholeAndShowsTheLobby(int width, int height)
    {
        using var screen = new VirtualScreen(width: width, height: height);
        using var game = new GameProcess(player, screen.Name);
        game.UntilSaid(AtTitle);

        var place = Geometry(screen.Do($"getwindowgeometry --shell {screen.Window}"));
        // The expected place comes from the same WindowFit the game uses, so this line only shows
        // that the window really went there. The three checks below hold the place itself to
        // account.
        Assert.Equal(WindowFit.Place(new System.Drawing.Rectangle(0, 0, width, height), scale: 1), place);
        Assert.Equal(16 / 9f, (float)place.Width / place.Height, tolerance: 0.01f);
        Assert.True(place.Width >= WindowFit.Least.Width, $"{place} is too small to read");
        Assert.True(place.Top >= WindowFit.TitleBar, $"{place} leaves no room for the title bar");

        // The lobby is drawn to the window's very edges, and on the screen round it there is nothing.
        game.Until(() => IsLit(screen.Shot(), place.Right - 1, place.Bottom - 1));
        var shot = screen.Shot();
        Assert.True(IsLit(shot, place.Left, place.Top));
        // Right and Bottom lie one past the last pixel inside, so Right - 1 with Bottom is just
        // below the window, as Top - 1 is just above it.
        Assert.False(IsLit(shot, place.Left, place.Top - 1) || IsLit(shot, place.Right - 1, place.Bottom));
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData("mousedown 1 sleep 0.2 mouseup 1")]
    [InlineData("mousedown 1 mouseup 1")]
    public void ARealClickOpensTheCreditsEvenWithinOneFrame(string click)
    {
        // The button is found by a run inside the test process, which ends before the executable
        // starts. Its position then serves as a screen position, with only y flipped for xdotool.
        var button = FindInLobby("Credits");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(player, screen.Name);
        game.UntilSaid(AtTitle);
        // The button must be seen bright first. A screen still dark from loading would otherwise
        // pass the dimness check below without any click.
        game.Until(() => Brightness() > 0.9f);

        screen.Do($"mousemove {(int)button.X} {screen.Height - (int)button.Y} {click}");

        // The veil behind the credits dims the button.
        game.Until(() => Brightness() < 0.7f);
        Assert.Empty(game.Complaints);

        float Brightness() => screen.ColorAt(button + new Vector2(22, 0)).R;
    }

    [Fact]
    public void InputArrivesInScreenPointsAndADragOutlivesTheWindowsEdge()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(player, screen.Name, devScene: "input-echo");
        game.UntilSaid("Size 1280,720");
        var window = screen.Window;
        // At 800 by 600 in the screen's corner, xdotool's y of 50 arrives as 600 - 50 = 550, and
        // 700 arrives as -100, below the window's lower edge.
        Expect($"windowsize {window} 800 600 windowmove {window} 0 0 windowfocus {window}", "Size 800,600");

        Expect("mousemove 100 50 click 4", "Wheel 1 100,550");
        Expect("key Escape", "Key Escape");
        // X counts the right button as 3 and the middle one as 2, and both must arrive as
        // SecondButton.
        Expect("click 3", "SecondButton Released 100,550");
        Expect("mousemove 200 50 click 2", "SecondButton Released 200,550");
        Expect("mousedown 1", "Mouse Pressed 200,550");
        Expect("mousemove 1000 700", "Mouse Moved 1000,-100");
        Expect("mouseup 1", "Mouse Released");
        Expect("mousemove 300 300 mousedown 1", "Mouse Pressed 300,300");
        // The button is still held when the window is hidden, so the press has to end as cancelled
        // and not as released.
        Expect($"windowunmap {window}", "Mouse Cancelled");

        void Expect(string commands, string echo)
        {
            // Waiting for each echo before the next command keeps the steps in order, as each one
            // builds on the pointer and button state the last one left.
            screen.Do(commands);
            game.UntilSaid(echo);
        }
    }

    string LastLoggedLine() => File.ReadAllLines(player.User("log.txt"))[^1];

    /// <summary>Whether anything is shown at a point that counts from the top left, as xdotool's do.</summary>
    static bool IsLit(Picture shot, int x, int y) => shot[x, shot.Height - 1 - y] != Color.Black;

    /// <summary>The window's inside as xdotool tells it, which counts from the top left.</summary>
    static System.Drawing.Rectangle Geometry(string told)
    {
        var values = told.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], out var value) ? value : 0);
        return new System.Drawing.Rectangle(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>
    /// Clicking moves the driver's mouse to the control, so the mouse position afterwards is the
    /// control's place. The extra second lets the lobby go on after the control first becomes
    /// clickable.
    /// </summary>
    static Vector2 FindInLobby(string control)
    {
        using var game = new Driver();
        Catalog.Register();
        game.BootToLobby();
        game.Until(() => game.CanClick(control));
        game.Seconds(1);
        game.Click(control);
        return game.Mouse;
    }
}
