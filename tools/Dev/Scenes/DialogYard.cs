/*
 * Puts the toast, the confirmations, the credits and the mask on one canvas over a block with two
 * signs, to see how they lie over a scene.
 */
using Tumblecat.Content;
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev.Scenes;

/// <summary>The toast and the small views, over a block with two signs that stand half inside it.</summary>
public sealed class DialogYard : DevScene
{
    public override string Name => "dialogs";

    public override void Build(Scene scene)
    {
        // The camera has to be added first, because the frosted veil below looks for its blur
        // source on the scene's first root.
        AddCamera(scene, from: new Vector3(2, 2.5f, -7), at: Vector3.Zero).Add(new BlurSource { Enabled = false });
        var block = scene.Add("Block");
        block.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(Palette.Grass).Block(2, 2, 2, bevel: 0.1f).Build() });
        AddSign(block, -1.6f, "world_view");
        // Only this sign gets the overlay component, so the two can be compared where the block
        // covers them.
        AddSign(block, 1.6f, "character_view").Add(new WorldSpaceOverlayUI());

        var canvas = scene.Canvas("Menus", CanvasOrder.Menus);
        canvas.View("Frost").FrostedVeil().Source = scene.Roots[0].Get<BlurSource>();
        Confirmations.AddQuit(canvas);
        Confirmations.AddReplay(canvas);
        CreditScreen.AddTo(canvas);
        MaskScreen.AddTo(canvas);
        Toast.AddTo(scene);
    }

    static Canvas AddSign(SceneObject block, float x, string term)
    {
        var sign = block.WorldCanvas("Sign", 400, 100, worldWidth: 2.4f);
        sign.Transform.LocalPosition = new Vector3(x, 0, 0);
        sign.Pill("Pill").Text(term).Bold();
        return sign;
    }
}
