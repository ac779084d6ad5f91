/*
 * Turns the fixed terms used in code into display text. Each property passes its literal term to
 * Get, which forwards only that term to Translator. Nothing is stored here, so the lookup runs
 * again at every read, and a caller that keeps the returned string keeps that text even if the
 * language changes later. The literal, not the property's name, decides which text is found, so it
 * has to match the translator's term.
 */
namespace MyGame;

/// <summary>The texts that the game's code shows, each in the current language.</summary>
public static class LocalizeKey
{
    /// <summary>
    /// Unlike the properties below, these four constants are bare strings: reading one makes no
    /// lookup and gives the term itself, not a text.
    /// </summary>
    public const string FONT_REGULAR = "Font_Regular";
    public const string FONT_OVERLAY = "Font_Overlay";
    public const string PASS_LEVEL = "pass_level";
    public const string FINISH_LEVEL = "finish_level";

    public static string NewCharacterUnlocked => Get("newcharacter_unlock");
    public static string WatchAdUnlockLevel => Get("watchad_unlock_level");
    public static string UnlockLevelToPlay => Get("unlock_level_to_play");
    public static string Cancel => Get("cancel");
    public static string Strike => Get("strike");
    public static string ScoreScored => Get("score_scored");
    public static string ScoreStrike => Get("score_strike");
    public static string ScoreMiss => Get("score_miss");
    public static string CreditsVersion => Get("credits_version");
    public static string WatchAdRollback => Get("watchad_rollback");
    public static string RevertRunoutWatchAd => Get("revert_runout_watchad");
    /// <summary>
    /// Capture mode is what EPlayMode calls Purge: LevelContext.IsCaptureModeUnlock opens it by the
    /// unlockPurgeMode switch or once levels 1 to 10 are all passed.
    /// </summary>
    public static string CaptureModeLockTip => Get("capturemode_lock");
    /// <summary>
    /// Preferences.CaptureModeUnlock uses the same string as its key in PreferenceStore, whereas
    /// here it is a term for Translator, so the two can be renamed independently.
    /// </summary>
    public static string CaptureModeUnlockTip => Get("capturemode_unlock");
    public static string TreasureModeLockTip => Get("treasuremode_lock");
    /// <summary>
    /// This term too doubles as a PreferenceStore key, in Preferences.TreasureModeUnlock, with no
    /// link between the two.
    /// </summary>
    public static string TreasureModeUnlockTip => Get("treasuremode_unlock");
    public static string CostRevertTip => Get("cost_revert");
    public static string UnlockCharacterLevel => Get("unlock_character_level");
    public static string BuyMoveCountTip => Get("buy_move_count_tip");
    public static string BuyTreasureTip => Get("buy_treasure_tip");
    public static string CoinNotEnoughTip => Get("coin_not_enough_tip");
    public static string ThrowCountString => Get("throw_count_info");
    public static string RollbackCountString => Get("rollback_count_info");
    public static string LevelNumString => Get("level_num");
    public static string PasueViewMoveCount => Get("pauseview_move_count");
    public static string PauseViewRollbackCount => Get("pauseview_rollback_count");
    public static string WatchAdTreasureTip => Get("watchad_treasuretip");
    public static string CoinBuyRevert => Get("coin_buy_revert");
    public static string CoinRevert => Get("coin_revert");
    public static string CoinBuyMoveCount => Get("coin_buy_move_count");
    public static string WatchAdMoveCount => Get("watch_ad_move_count");
    public static string VideoNotReady => Get("video_not_ready");
    public static string VideoFailed => Get("video_failed");
    public static string SaveSuccess => Get("save_success");
    public static string SaveFail => Get("save_fail");
    public static string SaveRefused => Get("save_refused");
    public static string SaveUnreadable => Get("save_unreadable");
    public static string ShareSuccess => Get("share_success");
    public static string ShareFail => Get("share_fail");
    public static string WorldView => Get("world_view");
    public static string CharacterView => Get("character_view");

    /// <summary>A term's text. None of the game's languages runs right to left, so there is never anything to fix.</summary>
    public static string Get(string Term, bool FixForRTL = false, int maxLineLengthForRTL = 0) => Translator.Get(Term);
}
