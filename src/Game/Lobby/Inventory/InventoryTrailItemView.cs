/*
 * Fills a trail's cell from its config row and the player's record, rewriting each part on every
 * Setup so that a reused cell keeps nothing of the trail it showed before, and hands clicks to the
 * page that set it up.
 */
namespace MyGame;

/// <summary>One trail's cell in the list of the trail page.</summary>
public sealed class InventoryTrailItemView : Component
{
    public SceneObject selectOutLine = null!;
    public SceneObject inUseSign = null!;
    public Label levelTxt = null!;
    public Image iconImg = null!;
    public SceneObject lockGo = null!;
    public Label nameTxt = null!;

    InventoryTrailPage? _trailPage;
    int _trailId;

    public int TrailId => _trailId;

    public void Setup(InventoryTrailPage page, int trailId)
    {
        (_trailPage, _trailId) = (page, trailId);
        var player = Module<PlayerData>.Required;
        var row = Module<GameDataHub>.Required.GetData<TrailConfigData>(trailId)!;
        var owned = player.GetTrailData(trailId);
        // Having the trail without a record of it is a mismatch in the player's data. It is
        // logged, and the cell then shows the trail as locked.
        if (owned is null && player.HaveTrail(trailId))
            GameLog.LogError($"Get trail data error {trailId}");

        iconImg.Sprite = InventoryControl.Instance.GetTrailIcon(row.icon);
        nameTxt.Text = row.TranslatedName();
        selectOutLine.SetActive(trailId == page.CurSelectId);
        lockGo.SetActive(owned is null);
        levelTxt.Text = owned is null ? "" : InventoryPage.LevelText(owned.level);
        inUseSign.SetActive(trailId == player.TrailId);
    }

    public void SetSelect() => selectOutLine.SetActive(true);

    public void Deselect() => selectOutLine.SetActive(false);

    /// <summary>
    /// Does nothing before the first Setup, when there is no page to tell.
    /// </summary>
    public void OnClickItem() => _trailPage?.OnClickTrailItem(this);

    protected override void OnCreate()
    {
        Get<Button>().OnClick.Listen(OnClickItem);
        Deselect();
    }
}
