namespace MyGame;

/// <summary>The base of the component that gives a view its behaviour.</summary>
public abstract class GameUIView : PanelHooks<View>;
