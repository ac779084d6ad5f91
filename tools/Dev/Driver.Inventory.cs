using Tumblecat.Content.Screens;

namespace Tumblecat.Dev;

public partial class Driver
{
    /// <summary>Long enough for the inventory's camera to arrive and its counter to settle.</summary>
    const float InventorySettling = 0.8f;

    public static bool IsInInventory => Views.Find(View.GeneralCategory, InventoryScreen.ViewName) is { IsVisible: true };

    /// <summary>The figure of the cat with that name in the ball table, hidden or not.</summary>
    public static InventoryCharacter FigureOf(string cat) => InventoryControl.Instance.ballParent.SceneObject
        .FindAllBelow<InventoryCharacter>(includeInactive: true).Single(figure => figure.SceneObject.Name == cat);

    /// <summary>By the main menu's button, however far the lobby has opened.</summary>
    public void OpenInventory()
    {
        OpenMap();
        Click($"{MainMenuView.ViewName}/Inventory");
        Seconds(InventorySettling);
    }

    /// <summary>Clicks one of the inventory's controls, and waits for what that sets going.</summary>
    /// <param name="control">Cats, Trails, Get, Use, Upgrade, Previous, Next, ZoomOut, AddCoins or Back.</param>
    public void ClickInInventory(string control)
    {
        Click($"{InventoryScreen.ViewName}/{control}");
        Seconds(InventorySettling);
    }

    /// <summary>Clicks a cat in the garden.</summary>
    public void ClickCat(string cat)
    {
        var point = Camera.Main!.ToScreen(FigureOf(cat).Get<SphereCollider>().Bounds.Center);
        Click(new Vector2(point.X, point.Y));
        Seconds(InventorySettling);
    }

    /// <summary>Clicks the cell of the trail with that name in the trail table.</summary>
    public void ClickTrail(string trail)
    {
        var id = Tables.GetRows<TrailConfigData>().Single(row => row.name == trail).id;
        Click(Sight.All<Button>().Single(button => button.Find<InventoryTrailItemView>()?.TrailId == id));
        Seconds(InventorySettling);
    }
}
