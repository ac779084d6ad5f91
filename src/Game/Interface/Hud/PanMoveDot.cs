/*
 * Holds a flag that pointer down sets and pointer up clears, and recolours the images below it at
 * each assignment.
 */
namespace MyGame;

/// <summary>A handle that lights up while it is held, which the camera can ask about.</summary>
public sealed class PanMoveDot : PointerTarget
{
    public Color activeColor;
    public Color deactiveColor;

    bool _activated;
    List<Image> _images = [];

    public bool Activated
    {
        get => _activated;
        set
        {
            _activated = value;
            foreach (var image in _images)
                image.Color = value ? activeColor : deactiveColor;
        }
    }

    protected override void OnCreate() => _images = SceneObject.FindAllBelow<Image>();

    /// <summary>
    /// The flag is already false here, but going through the setter gives the images deactiveColor,
    /// which they would otherwise get only after the first release.
    /// </summary>
    protected override void OnFirstFrame() => Activated = false;

    protected override void OnPointerDown(Pointer pointer) => Activated = true;

    protected override void OnPointerUp(Pointer pointer) => Activated = false;
}
