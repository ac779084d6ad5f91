namespace GameFramework.Common.UI;

/// <summary>One thing that a <see cref="ToggleView"/> changes with its state.</summary>
public sealed class TransitionDefine
{
    public ToggleView.ToggleTransition Transition;
    public SceneObject? highLight, normal;
    public Image? targetImage;
    public Sprite? highLightSprite, normalSprite;
    public SceneObject? target;
}
