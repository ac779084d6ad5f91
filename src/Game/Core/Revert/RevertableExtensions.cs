namespace MyGame;

/// <summary>The one call by which a level element takes part in rollbacks.</summary>
public static class RevertableExtensions
{
    /// <summary>Call it just before changing. It does nothing outside a level, and nothing in the throw preview.</summary>
    public static void RecordForRollback<T>(this IRevertableBehaviour<T> element) where T : RevertStateBase?
    {
        if (element is not Component { IsPreviewCopy: true })
            Module<LevelRevertSystem>.Instance?.RecordComponentState(element, element.GetRecordState());
    }
}
