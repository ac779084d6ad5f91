/*
 * Goes through the level selection scene by itself: the first tap on an open level selects it, the
 * second starts it, and a locked one does neither. After the return the camera must stand where it
 * stood before the level.
 */
using Tumblecat.Content;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Game;

public sealed class LevelSelectTests : EngineTest
{
    static SelectLevelControl Select => SelectLevelControl.Existing!;

    [Fact]
    public void TwoTapsStartAnOpenLevelAndTheViewIsKeptForTheReturn()
    {
        Catalog.Register();
        DevScene.RegisterAll();
        Stage.Load("level-select");
        Until(() => CanClick("Credits"));
        TapOn(ELevel.Level_02);
        Assert.Null(Select.CurSelectLevelItem);
        // Raises the signal directly, past the hit test, so the refusal of a locked level must
        // also lie behind it.
        SignalMgr.Instance.Raise(EGameEvent.ClickLevelItem, NodeOf(ELevel.Level_02));
        Assert.Null(Select.CurSelectLevelItem);

        TapOn(ELevel.Level_01);
        // Zooming out drops the selection, which makes the next tap a first one again.
        Scroll(-6);
        Seconds(1);
        Assert.Null(Select.CurSelectLevelItem);

        TapOn(ELevel.Level_01);
        // Taken after the first tap has moved the camera, as this is the view to come back to.
        var view = Camera.Main!.Transform.Position;
        TapOn(ELevel.Level_01);
        Assert.Equal("Level_01", Stage.Active.Name);

        Boot.Instance.BackToMain();
        Views.Send(QuibbleGameEvent.ShowLoading);
        Until(() => !IsLoading);
        Assert.InRange(Vector3.Distance(view, Camera.Main.Transform.Position), 0, 0.2f);
    }

    void TapOn(ELevel level)
    {
        Click(Camera.Main!.ToScreen(NodeOf(level).Transform.Position).AsVector2());
        Seconds(2);
    }
}
