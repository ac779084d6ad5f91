/*
 * Gives each sound effect a constant name, under which SoundBank files its recipe and by which a
 * screen picks it, as PhotoScreen does with Back and Shutter. nameof keeps the string equal to the
 * identifier, so a rename changes both, and any text stored under the old name no longer matches.
 * SoundBank builds the names that end in "Loop" with its Loop method, so a new looping sound needs
 * both the suffix and that call.
 */
namespace Tumblecat.Content.Sounds;

/// <summary>The names of the sound effects. Those that end in "Loop" go on until they are stopped.</summary>
public static class Sfx
{
    // Interface
    public const string Click = nameof(Click);
    /// <summary>
    /// Falls from 700 to 340 hertz where Click rises from 520 to 980, so going back sounds like the
    /// reverse of going on.
    /// </summary>
    public const string Back = nameof(Back);
    /// <summary>
    /// Starts on the same G5 as ToggleOff but rises to D6, while the other falls to C5; the second
    /// note alone tells the two states apart.
    /// </summary>
    public const string ToggleOn = nameof(ToggleOn);
    public const string ToggleOff = nameof(ToggleOff);
    public const string PopupOpen = nameof(PopupOpen);
    public const string PopupClose = nameof(PopupClose);
    /// <summary>
    /// Inside the Screens namespace the plain name Toast means the class there, so write Sfx.Toast
    /// for the sound.
    /// </summary>
    public const string Toast = nameof(Toast);
    public const string Denied = nameof(Denied);
    public const string Tick = nameof(Tick);
    /// <summary>
    /// Two clicks 0.08 seconds apart, the second one lower, all within one effect; play it once for
    /// each picture.
    /// </summary>
    public const string Shutter = nameof(Shutter);
    public const string Swoosh = nameof(Swoosh);

    // Ball
    public const string Throw = nameof(Throw);
    public const string RollLoop = nameof(RollLoop);
    public const string BallHit = nameof(BallHit);
    /// <summary>
    /// A separate recipe and not a louder BallHit: its drum lies at 100 to 115 hertz against 170 to
    /// 200, and it lasts nearly twice as long.
    /// </summary>
    public const string BallHitHeavy = nameof(BallHitHeavy);
    public const string Splash = nameof(Splash);
    public const string Shatter = nameof(Shatter);
    public const string Rollback = nameof(Rollback);

    // Pins and loose things
    public const string BallHitPin = nameof(BallHitPin);
    /// <summary>
    /// Has five takes with wood notes anywhere from 680 to 1080 hertz, so that many pins falling
    /// together do not all sound alike.
    /// </summary>
    public const string PinHitPin = nameof(PinHitPin);
    public const string BallHitCan = nameof(BallHitCan);
    public const string CanHitCan = nameof(CanHitCan);
    public const string CrateHit = nameof(CrateHit);
    public const string StoneHit = nameof(StoneHit);
    public const string SmallSplash = nameof(SmallSplash);
    public const string SlideLoop = nameof(SlideLoop);

    // Pickups, goals and outcomes
    public const string Gem = nameof(Gem);
    public const string Energy = nameof(Energy);
    public const string FlagReached = nameof(FlagReached);
    public const string Unlock = nameof(Unlock);
    public const string TargetHit = nameof(TargetHit);
    public const string Strike = nameof(Strike);
    public const string Miss = nameof(Miss);
    public const string LevelSuccess = nameof(LevelSuccess);
    public const string LevelFail = nameof(LevelFail);
    public const string GetCoin = nameof(GetCoin);

    // Treasure
    public const string TreasureNear = nameof(TreasureNear);
    public const string TreasureReveal = nameof(TreasureReveal);
    public const string TreasureOpen = nameof(TreasureOpen);
    public const string TreasureCoins = nameof(TreasureCoins);

    // Tutorials
    public const string GuideAppear = nameof(GuideAppear);
    /// <summary>
    /// Built at the Faint level where GuideAppear is Soft, and its notes go down instead of up.
    /// </summary>
    public const string GuideDisappear = nameof(GuideDisappear);
    public const string GuideError = nameof(GuideError);

    // Switches, gates and movers
    public const string ButtonPush = nameof(ButtonPush);
    public const string ButtonPull = nameof(ButtonPull);
    public const string PlatePush = nameof(PlatePush);
    public const string PlatePull = nameof(PlatePull);
    public const string SlotCapture = nameof(SlotCapture);
    public const string DoorOpen = nameof(DoorOpen);
    public const string DoorClose = nameof(DoorClose);
    public const string BlockOpen = nameof(BlockOpen);
    public const string BlockClose = nameof(BlockClose);
    public const string StairLoop = nameof(StairLoop);
    public const string PlatformLoop = nameof(PlatformLoop);
    public const string RotateLoop = nameof(RotateLoop);
    /// <summary>
    /// Ends by itself, unlike the three loops above it, which have to be stopped.
    /// </summary>
    public const string MechanismStop = nameof(MechanismStop);
    public const string TileTurn = nameof(TileTurn);
    public const string ItemSpawn = nameof(ItemSpawn);
    public const string BeamOn = nameof(BeamOn);

    // Traps
    public const string LaserLoop = nameof(LaserLoop);
    public const string LaserHit = nameof(LaserHit);
    /// <summary>
    /// A single falling tone that does not silence LaserLoop; the loop has to be stopped as well.
    /// </summary>
    public const string LaserOff = nameof(LaserOff);
    public const string RazorLoop = nameof(RazorLoop);
    public const string Cut = nameof(Cut);
    public const string SpikesUp = nameof(SpikesUp);
    public const string JawSnap = nameof(JawSnap);
    public const string SpikeShoot = nameof(SpikeShoot);

    // Explosives and breakables
    public const string FuseLoop = nameof(FuseLoop);
    /// <summary>
    /// The one recipe set above the Loud level, by 1, so changing Loud moves it too.
    /// </summary>
    public const string Explosion = nameof(Explosion);
    public const string CrystalBreak = nameof(CrystalBreak);
    public const string GlassBreak = nameof(GlassBreak);
    public const string Crumble = nameof(Crumble);
    public const string Dissolve = nameof(Dissolve);

    // Carriers, pads and fields
    public const string LadderLoop = nameof(LadderLoop);
    public const string Portal = nameof(Portal);
    public const string TunnelEnter = nameof(TunnelEnter);
    public const string CannonLoad = nameof(CannonLoad);
    public const string CannonFire = nameof(CannonFire);
    public const string Boost = nameof(Boost);
    /// <summary>
    /// The pitch rises while the sound wobbles, which sets it apart from the plain drum of a
    /// BallHit.
    /// </summary>
    public const string Bounce = nameof(Bounce);
    public const string WindLoop = nameof(WindLoop);
    public const string ConveyorLoop = nameof(ConveyorLoop);
    public const string GravityShift = nameof(GravityShift);

    // Creatures
    public const string RoosterBawk = nameof(RoosterBawk);
    public const string RoosterHurt = nameof(RoosterHurt);
    public const string RoosterDie = nameof(RoosterDie);
    public const string PigOink = nameof(PigOink);

    // Lobby and inventory
    public const string LevelChoose = nameof(LevelChoose);
    public const string LevelStart = nameof(LevelStart);
    public const string LevelAppear = nameof(LevelAppear);
    public const string GetCharacter = nameof(GetCharacter);
    public const string LevelUp = nameof(LevelUp);
    public const string Buy = nameof(Buy);
}
