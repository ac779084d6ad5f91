using Misc;

namespace Tumblecat.Content.Kit;

/// <summary>What is done to the pictures of the game's cameras.</summary>
public static class CameraLooks
{
    extension(Camera camera)
    {
        /// <summary>Bloom, the failure look, the photo's lens and the blur behind menus.</summary>
        public void AddAllLooks()
        {
            camera.SceneObject.Add(Volume());
            camera.SceneObject.Add(new BlurSource { Enabled = false });
            camera.SceneObject.Add<PostProcessQuillon>();
            camera.SceneObject.Add(new PostProcessControl
            {
                focalLengthRange = new Vector2(60, 100),
                failSaturation = -0.7f,
                failVignette = 0.35f,
            });
        }

        public void AddBloomOnly()
        {
            camera.SceneObject.Add(Volume());
            camera.SceneObject.Add<AdvancedEffectControl>();
        }
    }

    static PostVolume Volume() =>
        new() { SharedProfile = new PostProfile { Bloom = new() { Threshold = 0.78f, Intensity = 0.7f } } };
}
