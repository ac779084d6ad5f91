namespace MyGame;

/// <summary>Tells the player in a popup what has gone wrong with the saves, as soon as a screen is there to show it.</summary>
public sealed class SaveNotice
{
    Popup? _shown;

    /// <summary>The lobby and the levels carry the toast; a scene without one has no interface to show a popup on.</summary>
    static bool IsScreenReady =>
        MessageTipManager.Existing is not null
        && Views.Find(View.GeneralCategory, LoadingView.ViewName) is null or { State: PanelState.Hidden };

    /// <summary>Shows the next trouble that the player has not been told of, once the one before has been closed.</summary>
    public void ShowWhatIsUntold()
    {
        if (!SaveTrouble.IsAnyUntold || _shown is { IsDestroyed: false } || !IsScreenReady)
            return;
        var text = SaveTrouble.TakeUnreadable() ? LocalizeKey.SaveUnreadable
            : SaveTrouble.TakeRefusal() ? LocalizeKey.SaveRefused
            : null;
        if (text is null)
            return;
        _shown = Popup.Fetch(ConstDefine.Popups.Notice);
        _shown.SetLabels(text, Host.Current.UserFolder);
        _shown.Show();
    }
}
