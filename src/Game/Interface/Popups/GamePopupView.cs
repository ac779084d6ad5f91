namespace MyGame;

/// <summary>The base of the component that gives a popup its behaviour.</summary>
public class GamePopupView : PanelHooks<Popup>;
