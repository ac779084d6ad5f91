namespace MyGame;

public sealed partial class GamePlayView
{
    public UiRect joystickRect = null!, cancelDotRect = null!, angleSliderRect = null!;
    public UiRect operationPanel = null!, resetViewRect = null!, viewToggleRect = null!, rollbackRect = null!;
    public UiRect pauseRect = null!;

    /// <summary>The pause button's offset from the top right corner, where it is while the stick is on the left.</summary>
    public float PauseX = -318, PauseY = -213;

    bool _isLeftHanded;

    void LayoutSetup()
    {
        _isLeftHanded = Preferences.LeftJoystick;
        if (_isLeftHanded)
            LayOutForLeftHand();
        else
            LayOutForRightHand();
    }

    void LayOutForLeftHand()
    {
        joystickRect.Pin(Anchor.BottomLeft, new Vector2(150, 150));
        PlaceTopPanels(Anchor.TopLeft, 60);
        PlaceAngleSlider(Anchor.Right, -181);
        cancelDotRect.Pin(Anchor.TopLeft, new Vector2(80, -80));
        pauseRect.Pin(Anchor.TopRight, new Vector2(PauseX, PauseY));
        LineUpButtons(Anchor.BottomRight, y: 350, (rollbackRect, -506), (viewToggleRect, -298), (resetViewRect, -90));
    }

    void LayOutForRightHand()
    {
        joystickRect.Pin(Anchor.BottomRight, new Vector2(-150, 150));
        PlaceTopPanels(Anchor.TopRight, -60);
        PlaceAngleSlider(Anchor.Left, 181);
        cancelDotRect.Pin(Anchor.TopRight, new Vector2(-60, -60));
        pauseRect.Pin(Anchor.TopLeft, new Vector2(60, -60));
        LineUpButtons(Anchor.BottomLeft, y: 100, (resetViewRect, 100), (viewToggleRect, 328), (rollbackRect, 556));
    }

    /// <summary>They take the corner that the pause button leaves, and so keep off the road ahead.</summary>
    void PlaceTopPanels(Vector2 corner, float x)
    {
        foreach (var panel in (ReadOnlySpan<SceneObject>)[classicTopPanel, purgeTopPanel, treasureTopPanel])
        {
            var rect = panel.Get<UiRect>();
            rect.Pin(corner, rect.Position with { X = x });
        }
    }

    void PlaceAngleSlider(Vector2 edge, float x) =>
        (angleSliderRect.AnchorMin, angleSliderRect.AnchorMax, angleSliderRect.Position) = (edge, edge, new Vector2(x, 0));

    /// <summary>Where their panel is a row, it goes by their order and does the spacing itself.</summary>
    void LineUpButtons(Vector2 corner, float y, params (UiRect Rect, float X)[] leftToRight)
    {
        operationPanel.Pin(corner);
        foreach (var (index, (rect, x)) in leftToRight.Index())
        {
            rect.Pin(corner, new Vector2(x, y));
            rect.Transform.SetSiblingIndex(index);
        }
    }
}
