/*
 * Tests the inventory from its cats and trails to the coins they cost, through the same buttons,
 * taps, drags and keys that a player uses. The constructor opens the inventory, so each test
 * begins in the overview of the garden with the eight cats in sight. Clicking a cat focuses the
 * view on it alone, and ZoomOut or a page button lets go again; the tests read that state from
 * CatsInSight. Checks compare what the views show with Player and the config tables, so a purchase
 * has to agree in the display, the balance and the ownership.
 */
namespace Tumblecat.Tests.Game;

public sealed class InventoryTests : GameTest
{
    /// <summary>
    /// Ids of table rows: Tuxedo and Bubbles can both be 1 because one belongs to BallConfigData
    /// and the other to TrailConfigData. Tuxedo also serves as an index into Control.points.
    /// </summary>
    const int Tuxedo = 1, Calico = 2, Bubbles = 1;

    public InventoryTests() => OpenInventory();

    static InventoryControl Control => InventoryControl.Instance;
    static InventoryBallPage BallPage => Stage.Find<InventoryBallPage>()!;
    static string Counter => Stage.Find<InventoryView>()!.coinTxt.Text;
    /// <summary>
    /// Looked up afresh on each use, because changing the cat can replace the object that carries
    /// the trail.
    /// </summary>
    static SceneObject Carrier => Control.trailCharacterParent.SceneObject.FindBelow<Animator>()!.SceneObject;
    static float CameraDistance => Vector3.Distance(Camera.Main!.Transform.Position, Control.viewTarget.Position);

    /// <summary>
    /// One name means that the view is focused on that cat, eight that it shows the whole garden.
    /// </summary>
    static IEnumerable<string> CatsInSight =>
        Control.ballParent.SceneObject.FindAllBelow<InventoryCharacter>().Select(figure => figure.SceneObject.Name);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryStepInIsUndoneByItsButtonAndByEscape(bool byEscape)
    {
        ClickCat("Siamese");
        Assert.Equal(["Siamese"], CatsInSight);
        Assert.False(CanClick("Inventory/Back"));
        // Opens a popup above the focused cat, so that there are two layers to leave, the popup
        // first and the focus second.
        ClickInInventory("AddCoins");

        Leave("Close");
        Assert.True(CanClick("ZoomOut"));
        Leave("ZoomOut");
        Assert.Equal(8, CatsInSight.Count());
        // Going back from a page leaves the inventory altogether, so each round must open it
        // again, and the camera has to change hands both ways.
        foreach (var page in (string[])["Cats", "Trails"])
        {
            ClickInInventory(page);
            Leave("Inventory/Back");
            Assert.False(IsInInventory);
            Assert.Equal("Lobby", Camera.Main!.SceneObject.Scene!.Name);
            OpenInventory();
            Assert.Same(Control.camera, Camera.Main);
            Assert.Equal(8, CatsInSight.Count());
        }

        void Leave(string button)
        {
            if (byEscape)
                Tap(Key.Escape);
            else
                Click(button);
            // Gives the closing or the camera's way back time to end before the next check.
            Seconds(1);
        }
    }

    [Theory]
    [InlineData("Cats")]
    [InlineData("Trails")]
    public void APageButtonLetsGoOfTheFocusedCat(string page)
    {
        ClickCat("Smoky");
        ClickInInventory(page);

        Assert.False(CanClick("ZoomOut"));
        Assert.True(CanClick("Inventory/Back"));
    }

    [Fact]
    public void ACatCostsItsPriceAndNotACoinLess()
    {
        var (figure, price) = (FigureOf("Tuxedo"), Tables.GetData<BallConfigData>(Tuxedo)!.cost);
        // One coin short of the price: the purchase must fail, leave the balance alone and keep
        // the figure dark and without a shadow.
        Player.RewardCoin(price - 1);
        ClickCat("Tuxedo");
        ClickInInventory("Get");
        Assert.Contains(LocalizeKey.CoinNotEnoughTip, Texts);
        Assert.Equal((false, price - 1), (Player.HaveCharacter(Tuxedo), Player.coin));
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), figure.material.Color);
        Assert.False(Assert.Single(Drawn(figure)).CastsShadow);

        Player.RewardCoin(1);
        Click("Get");
        Seconds(0.2f);
        // The counter runs down to the new balance instead of jumping: 0.2 s after the purchase it
        // is still on its way, after 0.6 s it has reached 0.
        Assert.InRange(int.Parse(Counter), 1, price - 1);
        Seconds(0.4f);

        Assert.Equal((true, 0, "0"), (Player.HaveCharacter(Tuxedo), Player.coin, Counter));
        Assert.Equal(Color.White, figure.material.Color);
        // Before the purchase the figure is drawn by a single renderer; afterwards its separate
        // parts must be drawn, none of them a combined mesh.
        Assert.All(Drawn(figure), part => Assert.DoesNotContain("Combined", part.SceneObject.Name));
        Assert.Equal("cheer", figure.SceneObject.FindBelow<Animator>()!.State.Name);
        Assert.True(figure.getEffect.IsPlaying);
        Assert.Equal(1, AudioManager.TimesPlayed(figure.getCharacterSound!));

        ClickInInventory("Use");
        ClickInInventory("ZoomOut");
        Assert.Equal(Tuxedo, Player.CharacterId);
        // Choosing Tuxedo has to take the sign away from Ginger, the cat that was in use before.
        Assert.Equal((true, false), (figure.useSign.IsActive, FigureOf("Ginger").useSign.IsActive));

        // Counts just the renderers that are running, since the figure holds both ways of drawing
        // it and switches between them.
        static List<MeshRenderer> Drawn(Component figure) =>
            figure.SceneObject.FindAllBelow<MeshRenderer>().FindAll(part => part.IsRunning);
    }

    [Fact]
    public void ACatIsUpgradedStepByStepToItsTopSpeed()
    {
        ClickCat("Ginger");
        // Tried without coins first, so the level must stay 0 and the gauge must not move.
        ClickInInventory("Upgrade");
        Assert.Equal(0, Player.CharacterLevel);
        Assert.Equal([0.3f, 0.4f, 0.5f], Gauge());

        Player.RewardCoin(200);
        ClickInInventory("Upgrade");
        ClickInInventory("Upgrade");

        // Two upgrades cost 180 of the 200 coins, which leaves 20 and takes the level from 0 to 2.
        Assert.Equal((2, 20), (Player.CharacterLevel, Player.coin));
        Assert.Equal([0.5f, 0.5f, 0.5f], Gauge());
        Assert.False(CanClick("Upgrade"));

        // The three bars in the order current, next and top speed. They start at 0.3, 0.4 and 0.5
        // and meet at 0.5 once there is nothing left to upgrade.
        static float[] Gauge() => [BallPage.speedSlider.Value, BallPage.nextSpeedImg.FillAmount, BallPage.maxSpeedImg.FillAmount];
    }

    [Fact]
    public void AnEarnedCatIsNotForSaleAndIsNewUntilItIsLookedAt()
    {
        // Far more than a cat costs, so that a lack of coins cannot be the reason why Get is
        // closed.
        Player.RewardCoin(10_000);
        ClickCat("Calico");
        Assert.Contains("Pass level 5", Texts);
        Assert.False(CanClick("Get") || CanClick("Use") || CanClick("Upgrade"));
        ClickInInventory("ZoomOut");
        ClickInInventory("Back");

        PlayLevel(ELevel.Level_05);
        // Passes level 5 without playing it: the progress is recorded while the level is still the
        // current one, then success is signalled, and only then does the game return to the lobby.
        Levels.FinishCurrentLevel(new LevelProgress { levelName = Levels.LevelSceneName, ThrowCount = 4 });
        SignalMgr.Instance.Raise(EGameEvent.LevelSuccess);
        Boot.Instance.BackToMain();
        Views.Send(QuibbleGameEvent.ShowLoading);
        OpenMap();
        // Taken after the return, since it belongs to the menu now in the lobby, and kept to be
        // checked again once the cat has been looked at.
        var dot = Stage.Find<MainMenuView>()!.inventoryDot;
        Assert.True(dot.IsActive);
        OpenInventory();
        Assert.Contains("New!", Texts);
        ClickCat("Calico");
        Assert.True(CanClick("Use"));
        ClickInInventory("ZoomOut");

        Assert.DoesNotContain("New!", Texts);
        ClickInInventory("Back");
        Assert.False(dot.IsActive);
    }

    [Fact]
    public void APriceTagIsAsGoodToClickAsItsCat()
    {
        // Aims at the label on the lock sign rather than at the cat's body, so the tag itself has
        // to pass the click on.
        Click(FigureOf("Snowball").lockSign.FindBelow<Label>()!.Rect.ScreenArea.Center);
        Frames();

        Assert.Equal(["Snowball"], CatsInSight);
    }

    /// <param name="reach">How far the press goes before it is let go, in drag distances: just far enough moves the view.</param>
    [Theory]
    [InlineData(0.95f, 1)]
    [InlineData(1.01f, 8)]
    public void OnlyATapOnACatGoesUpToIt(float reach, int catsInSight)
    {
        // The press starts on the middle of the cat's collider, so only its length decides: 0.95
        // of the drag distance is still a tap and focuses one cat, 1.01 is a drag and leaves all
        // eight in sight.
        var on = Camera.Main!.ToScreen(FigureOf("Tuxedo").Get<SphereCollider>().Bounds.Center).AsVector2();
        Drag(on, on + new Vector2(Pointer.DragDistance * reach, 0));
        Seconds(1);
        Assert.Equal(catsInSight, CatsInSight.Count());
    }

    [Fact]
    public void TheArrowsVisitEveryCatAndStopAtBothEnds()
    {
        ClickCat("Ginger");
        Assert.False(CanClick("Previous"));
        // Ginger is the first row and already in focus, so the arrows are expected to follow the
        // order of the table from the second row on.
        foreach (var row in Tables.GetRows<BallConfigData>().Skip(1))
        {
            ClickInInventory("Next");
            Assert.Equal([row.name], CatsInSight);
            Assert.Contains(row.TranslatedName(), Texts);
            Assert.InRange(Vector3.Distance(Control.viewTarget.Position, FigureOf(row.name).Transform.Position), 0, 0.05f);
        }
        Assert.False(CanClick("Next"));
    }

    [Fact]
    public void OnlyOwnedCatsWanderAndNeverOffTheirRugs()
    {
        var strayed = 0f;
        // Samples 20 seconds of wandering in steps of 0.2 s and keeps the greatest distance from
        // the rug's middle.
        for (var i = 0; i < 100; i++)
        {
            Seconds(0.2f);
            strayed = MathF.Max(strayed, Vector3.Distance(FigureOf("Ginger").Transform.Position, Control.points[0].Position));
        }

        // The lower bound proves that Ginger walked at all; without it a cat that stood still
        // would pass. Tuxedo is not owned and must not have moved by any amount.
        Assert.InRange(strayed, 0.1f, Control.wanderRadius);
        Assert.Equal(Control.points[Tuxedo].Position, FigureOf("Tuxedo").Transform.Position);
    }

    [Fact]
    public void DragAndWheelMoveTheViewWithinItsLimits()
    {
        var middle = Display.Size / 2;
        // Four drags to the left push the view to the right, further than the boundary allows.
        for (var i = 0; i < 4; i++)
            Drag(middle, middle - new Vector2(400, 0));
        Seconds(3);
        Assert.Equal(8, CatsInSight.Count());
        // At least 4 shows that the view did move, and half the boundary's width is where it must
        // stop, with 0.1 to spare.
        Assert.InRange(Control.viewTarget.Position.X, 4, Control.boundary.width / 2 + 0.1f);

        var (nearest, farthest) = (Control.miniumZoomDistance, Control.maximumZoomDistance);
        // Goes to the near limit, across to the far one and back. Each leg scrolls twice, so that
        // the second turn of the wheel pushes on towards a limit the first may have reached.
        foreach (var (notches, limit) in ((int, float)[])[(6, nearest), (-6, farthest), (6, nearest)])
        {
            for (var i = 0; i < 2; i++)
            {
                Scroll(notches);
                Seconds(1.5f);
            }
            Assert.Equal(limit, CameraDistance, 0.5f);
        }
    }

    [Fact]
    public void ATrailIsPreviewedBoughtLengthenedAndChosen()
    {
        var row = Tables.GetData<TrailConfigData>(Bubbles)!;
        ClickInInventory("Trails");
        ClickTrail("Bubbles");
        var bubbles = Carrier.FindBelow<ParticleSystem>()!;
        // The trail is not bought yet, so these particles come from the preview.
        Assert.NotEqual(0, bubbles.ParticleCount);
        Assert.Equal(row.initTime, bubbles.Lifetime.X);
        ClickInInventory("Get");
        Assert.Contains(LocalizeKey.CoinNotEnoughTip, Texts);
        Assert.False(Player.HaveTrail(Bubbles));

        // Exactly the price and two upgrades, so a balance of 0 at the end proves what each step
        // cost.
        Player.RewardCoin(row.cost + 2 * row.levelUpCost);
        foreach (var button in (string[])["Get", "Upgrade", "Upgrade", "Use"])
            ClickInInventory(button);

        Assert.Equal((Bubbles, 0), (Player.TrailId, Player.coin));
        // The preview that is already running must take on the longer lifetime: the initial time
        // plus timeAdd for each of the two upgrades.
        Assert.Equal(row.initTime + 2 * row.timeAdd, bubbles.Lifetime.X);
        Assert.Contains("Lv.3", Texts);
        Assert.False(CanClick("Get") || CanClick("Use") || CanClick("Upgrade"));
    }

    /// <summary>
    /// Grouping differs by more than the sign: in the last row four digits stay together as 1400,
    /// while five are split as 12.000.
    /// </summary>
    [Theory]
    [InlineData(0, "1,400", "Level 12", "12,000", "Lv.1", "1,000")]
    [InlineData(1, "1.400", "Level 12", "12.000", "Stufe 1", "1.000")]
    [InlineData(2, "1400", "Nivel 12", "12.000", "Nv.1", "1000")]
    public void PricesAndLevelsAreWrittenAsTheLanguageChosenInTheLobbyWritesThem(
        int turns, string snowball, string tiger, string coins, string firstLevel, string stars)
    {
        // The garden's cats were made in English, before the player chose the language.
        Click("Inventory/Back");
        Seconds(1);
        // Turns the language selector the given number of times; with 0 turns the settings are
        // just opened and closed.
        ClickThrough(0.6f, ["Settings", .. Enumerable.Repeat("LanguageRight", turns), "Done"]);
        Player.RewardCoin(12_000);
        OpenInventory();

        Assert.Equal((coins, snowball, tiger), (Counter, SignOf("Snowball"), SignOf("Tiger")));
        ClickCat("Ginger");
        Assert.Equal($"{firstLevel} / 3", BallPage.levelTxt.Text);
        ClickInInventory("Trails");
        ClickTrail("Stars");
        Assert.Contains(firstLevel, Texts);
        Assert.Contains(stars, Texts);

        static string SignOf(string cat) =>
            string.Join(' ', FigureOf(cat).lockSign.FindAllBelow<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AnOwnedTrailWhoseRowIsGoneIsLoggedWithItsTraceAndTheInventoryGoesOn()
    {
        Player.RewardCoin(Tables.GetData<TrailConfigData>(Bubbles)!.cost);
        ClickInInventory("Trails");
        ClickTrail("Bubbles");
        // The trail has to be owned and in use, and the page left, before its row goes, so that
        // opening the page again asks for a row that no longer exists.
        Array.ForEach(["Get", "Use", "Cats"], ClickInInventory);
        var table = (DataManager<TrailConfigData>)Tables.GetDataManager<TrailConfigData>()!;
        // Fills the table again with the remaining rows, which makes the lookup of Bubbles fail
        // while the player still owns it.
        table.Init(Tables.GetRows<TrailConfigData>().Where(row => row.id != Bubbles).ToList());
        ClickInInventory("Trails");

        var fault = Assert.Single(Errors);
        Assert.Contains($"Get trail config error {Bubbles}", fault.Message);
        Assert.Contains("at MyGame.InventoryControl.PreviewTrail", fault.Message);
        ExpectError($"Get trail config error {Bubbles}");
        ClickInInventory("Cats");
        ClickCat("Ginger");
        Assert.Equal(["Ginger"], CatsInSight);
    }

    [Fact]
    public void TheTrailOutlivesAChangeOfTheCatThatCarriesIt()
    {
        Player.AcquireCharacter(Tuxedo);
        ClickInInventory("Trails");
        // Kept to compare by identity: coming back with the same cat must reuse its figure, and a
        // change of cat must bring a new one with the trail attached.
        var ginger = Carrier;
        ClickInInventory("Cats");
        ClickInInventory("Trails");
        Assert.Same(ginger, Carrier);

        Player.SwitchCharacter(Tuxedo);
        ClickInInventory("Trails");

        Assert.Equal(("Tuxedo", "roll"), (Carrier.Name, Carrier.Get<Animator>().State.Name));
        Assert.True(Carrier.FindBelow<TrailRenderer>()!.IsRunning);
    }

    [Theory]
    [InlineData("Cats")]
    [InlineData("Trails")]
    public void AnOpenPageAllocatesNothingOnMostFrames(string page)
    {
        ClickInInventory(page);
        // Lets the opening of the page settle, so that its one-off allocations are not counted.
        Seconds(5);

        // A cat that sets out on a walk makes a tween.
        var quietFrames = Enumerable.Range(0, 200).Count(_ =>
        {
            // A frame is quiet if the thread's count of allocated bytes is the same before and
            // after it. Up to 10 of the 200 frames may allocate.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
        Assert.InRange(quietFrames, 190, 200);
    }

    [Fact]
    public void TheChosenCatAndTrailComeAlongIntoALevel()
    {
        Player.RewardCoin(250);
        ClickCat("Tuxedo");
        Array.ForEach(["Get", "Use", "Trails"], ClickInInventory);
        ClickTrail("Bubbles");
        Array.ForEach(["Get", "Use", "Back"], ClickInInventory);

        PlayFromMap(ELevel.Level_01);

        // The ball in the level is another object than the loaded cat, so the two are matched by
        // the mesh they share.
        Assert.Same(BodyOf(Library.Load<SceneObject>("Balls/Tuxedo")!), BodyOf(LevelBall.SceneObject));
        Assert.Contains(Stage.Active.Roots, root => root.Name == "Bubbles");

        static Mesh BodyOf(SceneObject cat) => cat.FindNamed("Body")!.Get<MeshRenderer>().Mesh!;
    }

    [Fact]
    public void AnAdvertEarnsFreeCoins()
    {
        ClickInInventory("AddCoins");
        Click("FreeCoins");
        // Waits for the counter to reach the reward, which it can only do exactly because the
        // player starts with no coins.
        Until(() => Counter == "200");
    }

    [Fact]
    public void ThePassRewardsOfThreeLevelsAloneBuyACatOrATrail()
    {
        // Guards the balance of the tables: raising prices or lowering the reward fails here if
        // three passes no longer pay for one cat and one trail.
        var earned = 3 * Tables.GameConfigData.levelModePassReward;
        Assert.Contains(Tables.GetRows<BallConfigData>(), row => row.GetMethod() == EGetMethod.Coin && row.cost <= earned);
        Assert.Contains(Tables.GetRows<TrailConfigData>(), row => row.GetMethod() == EGetMethod.Coin && row.cost <= earned);
    }
}
