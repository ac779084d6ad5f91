namespace Tumblecat.Content.Screens;

/// <summary>All that lies over a level: the aim controls, the HUD, the menus, the mask and the toast.</summary>
/// <param name="Menus">The canvas above the HUD and the tutorials.</param>
public sealed record LevelInterface(OperationUI Aiming, GamePlayView Hud, Canvas Menus)
{
    /// <summary>Builds it into a scene that is being built, and hands the level manager its parts.</summary>
    public static LevelInterface AddTo(Scene scene, LevelManager level)
    {
        var canvas = scene.Canvas("Hud");
        canvas.Add(new CanvasScreenAutoFix());
        var view = canvas.View(GamePlayView.ViewName, BackResponse.Stay);
        level.operationUI = canvas.Add(AimControls.Build(view));
        var hud = HudScreen.AddTo(view, level.operationUI);

        var menus = scene.Canvas("Menus", CanvasOrder.Menus);
        PauseScreen.AddTo(menus);
        level.maskView = MaskScreen.AddTo(scene.Canvas("Curtain", CanvasOrder.Curtain));
        Toast.AddTo(scene);
        return new LevelInterface(level.operationUI, hud, menus);
    }
}
