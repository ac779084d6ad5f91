/*
 * Shows a cat to a camera with a separate post-processing component, whose settings go to the test
 * component.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>A camera whose fallback effect a <see cref="Test.QuillonAATest"/> changes.</summary>
public sealed class VignetteYard : PrototypeYard
{
    public override string Name => "prototype-vignette";

    protected override string Caption => "M darkens the corners of the picture.";

    protected override void Furnish(Scene scene)
    {
        AddIsland(scene, radius: 2);
        AddCat(scene, Cats.Siamese, Vector3.Zero).Transform.Rotation = Quaternion.Facing(Vector3.Back);
        var camera = AddCamera(scene, from: new Vector3(0, 2.5f, -5), at: Vector3.Zero);
        // The camera's own effects are off, so that a change in the picture comes from the
        // component added below.
        camera.RendersPostEffects = false;
        scene.Add("Keys").Add(new Test.QuillonAATest { setting = camera.SceneObject.Add<PostProcessQuillon>().Settings });
    }
}
