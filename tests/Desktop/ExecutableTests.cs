using Tumblecat.Content;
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
        Assert.EndsWith($"Error: {complaint}", LastLoggedLine());
    }

    [Fact]
    public void WithNoOpenGLItSaysSoInOneLine()
    {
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

        screen.CloseWindow();

        Assert.Equal(0, game.UntilExit());
        Assert.Empty(game.Complaints);
        Assert.Contains("[StateMachine] GameRunningState exit", game.Output);
        Assert.Contains("[StateMachine] GameRunningState exit", File.ReadAllText(player.User("log.txt")));
    }

    [Theory]
    [InlineData("mousedown 1 sleep 0.2 mouseup 1")]
    [InlineData("mousedown 1 mouseup 1")]
    public void ARealClickOpensTheCreditsEvenWithinOneFrame(string click)
    {
        var button = FindInLobby("Credits");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(player, screen.Name);
        game.UntilSaid(AtTitle);
        game.Until(() => Brightness() > 0.9f);

        screen.Do($"mousemove {(int)button.X} {720 - (int)button.Y} {click}");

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
        Expect($"windowsize {window} 800 600 windowmove {window} 0 0 windowfocus {window}", "Size 800,600");

        Expect("mousemove 100 50 click 4", "Wheel 1 100,550");
        Expect("key Escape", "Key Escape");
        Expect("click 3", "SecondButton Released 100,550");
        Expect("mousemove 200 50 click 2", "SecondButton Released 200,550");
        Expect("mousedown 1", "Mouse Pressed 200,550");
        Expect("mousemove 1000 700", "Mouse Moved 1000,-100");
        Expect("mouseup 1", "Mouse Released");
        Expect("mousemove 300 300 mousedown 1", "Mouse Pressed 300,300");
        Expect($"windowunmap {window}", "Mouse Cancelled");

        void Expect(string commands, string echo)
        {
            screen.Do(commands);
            game.UntilSaid(echo);
        }
    }

    string LastLoggedLine() => File.ReadAllLines(player.User("log.txt"))[^1];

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
