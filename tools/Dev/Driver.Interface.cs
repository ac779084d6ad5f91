namespace Tumblecat.Dev;

public partial class Driver
{
    /// <summary>The texts that a player can see, covered by a dialog or not.</summary>
    public IEnumerable<string> Texts => Sight.All<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The controls that would answer to a click.</summary>
    public static IEnumerable<Control> UsableControls =>
        Sight.All<Control>().Where(control => control.IsUsable && IsInReach(control));

    /// <summary>Clicks a control as a player would.</summary>
    /// <param name="path">Its object's name, perhaps after those of objects above it: "Quit/Cancel".</param>
    /// <exception cref="InvalidOperationException">It is not showing, or something covers it.</exception>
    public void Click(string path) => Click(Reach(path));

    public void Click(PointerTarget control) => Click(PointOn(control));

    /// <summary>Clicks one control after the other, and lets what each opens or closes settle.</summary>
    public void ClickThrough(float settlingSeconds, params string[] paths)
    {
        foreach (var path in paths)
        {
            Click(path);
            Seconds(settlingSeconds);
        }
    }

    /// <summary>Drags a slider's knob to a share of its range.</summary>
    public void Slide(string path, float share)
    {
        var slider = (Slider)Reach(path);
        Drag(slider.ScreenPointAt(slider.Share), slider.ScreenPointAt(share));
    }

    /// <summary>Whether such a control is showing, usable and not covered.</summary>
    public bool CanClick(string path) =>
        Named(path).Any(target => IsInReach(target) && target is not Control { IsUsable: false });

    /// <summary>The control of that name that the pointer can get at.</summary>
    public PointerTarget Reach(string path)
    {
        var named = Named(path).ToList();
        return named.Find(IsInReach) ?? throw new InvalidOperationException(named is [var first, ..]
            ? $"{path} is out of reach: the pointer meets {HitTest.At(first.Rect.ScreenArea.Center)?.Name ?? "nothing"} there."
            : $"No control called {path} is showing.");
    }

    static Vector2 PointOn(PointerTarget control) => IsInReach(control)
        ? control.Rect.ScreenArea.Center
        : throw new InvalidOperationException($"{control} is hidden or covered.");

    static bool IsInReach(PointerTarget target)
    {
        var point = target.Rect.ScreenArea.Center;
        return Sight.Screen.Contains(point) && HitTest.TargetOf(HitTest.At(point)) == target;
    }

    static IEnumerable<PointerTarget> Named(string path)
    {
        var names = path.Split('/');
        return Sight.All<PointerTarget>().Where(target =>
            target.SceneObject.Name == names[^1] && names.All(name => Sight.Lineage(target).Any(node => node.Name == name)));
    }
}
