/*
 * Keeps the id of the selected trail and derives both the cells and the buttons from it. A click
 * on a cell moves the selection and previews the trail in the 3D scene; buying, upgrading and
 * using change the player's data and then redraw from it. RowOnSale and UpgradePrice decide what
 * can be paid for, and the buttons and the click handlers both ask them, so an offer and its
 * acceptance follow the same rule.
 */
namespace MyGame;

/// <summary>The page on which trails are previewed, obtained, upgraded and chosen.</summary>
public sealed class InventoryTrailPage : InventoryPage
{
    public const string ItemTemplate = "Item";

    public RecyclingList loopList = null!;
    public Button getBtn = null!;
    public Label buyBtnTxt = null!;
    public Button useBtn = null!;
    public Button upgradeBtn = null!;
    public Label upgradeCostTxt = null!;
    public SceneObject inUseGo = null!;
    public string? buySound;
    public string? levelUpSound;

    /// <summary>
    /// Fetched on entry and then kept. While the table gives null, the list has no cells and the
    /// next entry asks again.
    /// </summary>
    List<int>? _trailKeyList;
    int _curSelectId;

    public int CurSelectId => _curSelectId;

    public UiRect? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (_trailKeyList is null || index < 0 || index >= _trailKeyList.Count)
            return null;
        var item = list.NewItem(ItemTemplate);
        item.Get<InventoryTrailItemView>().Setup(this, _trailKeyList[index]);
        return item;
    }

    public void RefreshView()
    {
        if (_trailKeyList is null)
        {
            GameLog.LogError("Trail key list null");
            return;
        }
        RefreshItems();
        RefreshButtons();
    }

    public void OnClickTrailItem(InventoryTrailItemView item)
    {
        // A second click on the selected cell does not start the preview over, but the buttons are
        // still brought up to date.
        if (item.TrailId != _curSelectId)
        {
            _curSelectId = item.TrailId;
            RefreshItems();
            InventoryControl.Instance.PreviewTrail(_curSelectId);
        }
        RefreshButtons();
    }

    public void OnBuyTrail()
    {
        // The coins are checked last, because that check shows a tip, which would make no sense
        // for a trail that is not on sale.
        if (RowOnSale() is not { } row || !CheckCoins(row.cost))
            return;
        Player.AcquireTrail(_curSelectId);
        Player.ConsumeCoin(row.cost);
        RefreshView();
        AudioManager.Play(buySound);
    }

    public void OnUpgradeTrail()
    {
        if (UpgradePrice() is not { } price || !CheckCoins(price))
            return;
        Player.UpgradeTrail(_curSelectId);
        RefreshView();
        AudioManager.Play(levelUpSound);
    }

    public void OnUseTrail()
    {
        Player.SwitchTrail(_curSelectId);
        RefreshView();
    }

    protected override void OnAwake()
    {
        loopList.Initialize(0, OnGetItemByIndex);
        getBtn.OnClick.Listen(OnBuyTrail);
        useBtn.OnClick.Listen(OnUseTrail);
        upgradeBtn.OnClick.Listen(OnUpgradeTrail);
    }

    protected override void OnEnterBegin()
    {
        InventoryControl.Instance.EnterTrailPage();
        _trailKeyList ??= Tables.GetKeyList<TrailConfigData>();
        loopList.SetCount(_trailKeyList?.Count ?? 0);
        _curSelectId = Player.TrailId;
        // A missing list gives null and a trail outside it gives -1; in both cases the list is not
        // scrolled.
        if (_trailKeyList?.IndexOf(_curSelectId) is >= 0 and int index)
            loopList.MoveTo(index);
        // Comes last, since cells built by SetCount may still carry the outline of the selection
        // from the previous visit.
        RefreshView();
    }

    void RefreshItems()
    {
        // Only the cells on show need this; the others are set up through OnGetItemByIndex when
        // the list asks for them.
        foreach (var item in loopList.ShownItems.Select(item => item.Get<InventoryTrailItemView>()))
            item.Setup(this, item.TrailId);
    }

    void RefreshButtons()
    {
        var (isOwned, isInUse) = (Player.HaveTrail(_curSelectId), _curSelectId == Player.TrailId);
        inUseGo.SetActive(isOwned && isInUse);
        SetShown(isOwned && !isInUse, useBtn);
        // Both are hidden first, and Offer brings back the one that has a price. They cannot both
        // return, as an upgrade needs the trail to be owned and a sale needs it not to be.
        SetShown(false, upgradeBtn, getBtn);
        if (UpgradePrice() is { } price)
            Offer(upgradeBtn, upgradeCostTxt, price);
        if (RowOnSale() is { } row)
            Offer(getBtn, buyBtnTxt, row.cost);
    }

    /// <summary>The selected trail's row, if coins can buy it.</summary>
    TrailConfigData? RowOnSale() =>
        !Player.HaveTrail(_curSelectId) && Tables.GetData<TrailConfigData>(_curSelectId) is { } row
            && row.GetMethod() == EGetMethod.Coin ? row : null;

    /// <summary>None unless the selected trail is owned and below its top level.</summary>
    int? UpgradePrice()
    {
        if (!Player.HaveTrail(_curSelectId))
            return null;
        // An owned trail must have both a record and a row, so a gap here throws instead of
        // passing for a trail at its top level.
        if (Player.GetTrailData(_curSelectId) is not { } owned || Tables.GetData<TrailConfigData>(_curSelectId) is not { } row)
            throw new InvalidOperationException($"Get trail data or config data error {_curSelectId}");
        // Levels are stored from 0. With a maxLevel of 5, a trail at level 3 can still be
        // upgraded, while one at level 4 is at the top.
        return owned.level < row.maxLevel - 1 ? row.levelUpCost : null;
    }
}
