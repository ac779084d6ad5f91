namespace Tumblecat.Content.Screens;

/// <summary>The label in the world that counts the steps of a goal.</summary>
public static class GoalSign
{
    /// <summary>Hangs the label on an object, at an offset from it.</summary>
    public static ConditionProgress AddTo(SceneObject parent, ConditionChecker goal, Vector3 offset)
    {
        var canvas = parent.WorldCanvas("Progress", 240, 100, worldWidth: 2);
        canvas.Transform.LocalPosition = offset;
        canvas.Add(new Billboard());
        canvas.Add(new CanvasGroup { BlocksPointer = false });
        canvas.Add(new FadeControl());
        var pill = canvas.Pill("Pill");
        pill.Icon(Icons.Flag, 44, Palette.Teal);
        return canvas.Add(new ConditionProgress { condition = goal, progressTxt = pill.Figure("", 48) });
    }
}
