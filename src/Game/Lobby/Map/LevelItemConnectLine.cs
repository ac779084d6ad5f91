namespace MyGame;

/// <summary>The row of small pieces that leads to a node from its parent.</summary>
public sealed class LevelItemConnectLine : Component
{
    /// <summary>In the order in which they pop in.</summary>
    public Transform[] lineItem = [];

    public float duration = 0.25f;
    public float delay = 0.2f;
    public Ease scaleEase = Ease.OutBack;

    /// <param name="callback">Called when the last piece has popped in; not used if they appear at once.</param>
    public void ConnectThrough(bool instant, Action? callback = null)
    {
        ShowPieces(true);
        if (instant)
            return;
        var pops = lineItem.Select((piece, index) => piece.PopIn(duration).Eased(scaleEase).Delayed(delay * index));
        Tween.Together(this, pops).Then(() => callback?.Invoke());
    }

    public void Disconnect() => ShowPieces(false);

    void ShowPieces(bool shown) => Array.ForEach(lineItem, piece => piece.SceneObject.SetActive(shown));
}
