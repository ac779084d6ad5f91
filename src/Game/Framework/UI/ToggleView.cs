namespace GameFramework.Common.UI;

/// <summary>A toggle that shows its state by swapping objects or pictures.</summary>
public class ToggleView : Toggle
{
    public TransitionDefine[]? transitionDefine;
    public bool wtf;

    public enum ToggleTransition
    {
        GameObjectSwap,
        SpriteSwap,
        GameObjectActive,
    }

    public static void ApplyTransition(TransitionDefine transitionDefine, bool isOn)
    {
        switch (transitionDefine.Transition)
        {
            case ToggleTransition.GameObjectSwap:
                transitionDefine.highLight?.SetActive(isOn);
                transitionDefine.normal?.SetActive(!isOn);
                break;
            case ToggleTransition.SpriteSwap:
                transitionDefine.targetImage?.Sprite = isOn ? transitionDefine.highLightSprite : transitionDefine.normalSprite;
                break;
            case ToggleTransition.GameObjectActive:
                transitionDefine.target?.SetActive(isOn);
                break;
        }
    }

    public void OnValueChanged(bool isToogleOn)
    {
        foreach (var transition in transitionDefine ?? [])
            ApplyTransition(transition, isToogleOn);
    }

    // Not through the change event: a state that is set silently has to show as well.
    protected override void ShowState()
    {
        base.ShowState();
        OnValueChanged(IsOn);
    }
}
