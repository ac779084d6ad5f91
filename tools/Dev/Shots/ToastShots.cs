namespace Tumblecat.Dev.Shots;

/// <summary>The toast with a short tip and with one that wraps.</summary>
public sealed class ToastShots : ShotScript
{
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
    }
}
