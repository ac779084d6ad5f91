namespace Tumblecat.Dev.Shots;

/// <summary>The toast with a short tip, with one that wraps, and with a long folder that has no space to wrap at.</summary>
public sealed class ToastShots : ShotScript
{
    const string LongFolder = "/home/annemarie-katharina/.local/share/Tumblecat/Photos";

    public override string Name => "toast";

    public override void Play(ShotDriver game)
    {
        game.Open("dialogs");
        MessageTipManager.Instance.CoinNotEnoughTip();
        game.Seconds(1);
        game.Take();
        MessageTipManager.Instance.ShowTip(string.Format(Translator.Get("watchad_unlock_level"), 12));
        game.Seconds(1);
        game.Take("long");
        MessageTipManager.Instance.ShowTip(string.Format(LocalizeKey.SaveSuccess, LongFolder));
        game.Seconds(1);
        game.Take("folder");
    }
}
