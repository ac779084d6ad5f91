/*
 * Logs pointer, wheel, key and window size changes from one component on the camera. The router
 * calls Echo for pointer and wheel, while keys and size are polled on each frame.
 */
namespace Tumblecat.Dev.Scenes;

/// <summary>An empty sky that logs the player's input as the game gets it, for trying out a mouse or a touch screen.</summary>
public sealed class InputEcho : DevScene
{
    public override string Name => "input-echo";

    public override void Build(Scene scene) => AddCamera(scene, Vector3.Zero, Vector3.Forward).SceneObject.Add<Echo>();

    sealed class Echo : Component, IPointerListener
    {
        static readonly Key[] Keys = Enum.GetValues<Key>();

        /// <summary>
        /// Begins at zero, so the first frame logs the size as well, and later ones only a change.
        /// </summary>
        Vector2 size;

        public void OnPointer(Pointer pointer) => Log.Info($"{pointer.Source} {pointer.Phase} {Describe(pointer.Position)}");

        public void OnWheel(float notches, Vector2 position) => Log.Info($"Wheel {notches:0} {Describe(position)}");

        /// <summary>
        /// Listening is tied to being enabled, so the router doesn't go on calling a component that
        /// is switched off.
        /// </summary>
        protected override void OnEnable() => PointerRouter.AddListener(this);

        protected override void OnDisable() => PointerRouter.RemoveListener(this);

        protected override void OnFrame()
        {
            if (size != Display.Size)
                Log.Info($"Size {Describe(size = Display.Size)}");
            foreach (var key in Keys.Where(Keyboard.WasPressed))
                Log.Info($"Key {key}");
        }

        static string Describe(Vector2 point) => FormattableString.Invariant($"{point.X:0},{point.Y:0}");
    }
}
