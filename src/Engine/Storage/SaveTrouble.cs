namespace Tumblecat.Engine.Storage;

/// <summary>What has gone wrong with the save files in this run, kept until the game has told the player.</summary>
public static class SaveTrouble
{
    static Run State => PerRun<Run>.Value;

    /// <summary>Whether there is news for the player. It costs nothing to ask at every frame.</summary>
    public static bool IsAnyUntold => State.IsRefusalUntold || State.IsUnreadableUntold;

    /// <summary>
    /// Whether saving has stopped working since the player was last told so: once, and again only after a save has worked
    /// in between, so that a disk which goes on refusing is not reported at every save.
    /// </summary>
    public static bool TakeRefusal() => Take(ref State.IsRefusalUntold);

    /// <summary>Whether a save was found that could not be read, and so has been set aside for a new one.</summary>
    public static bool TakeUnreadable() => Take(ref State.IsUnreadableUntold);

    /// <summary>
    /// A refusal is news when that file was not refusing already, and the player has not been told since the last save
    /// that worked: so a disk that refuses everything is told of once, and so is one file that keeps refusing while the
    /// other is saved.
    /// </summary>
    internal static void Saved(string file, bool succeeded)
    {
        var state = State;
        if (succeeded)
        {
            state.Refusing.Remove(file);
            state.IsToldSinceSaved = false;
            return;
        }
        if (state.Refusing.Add(file) && !state.IsToldSinceSaved)
            state.IsRefusalUntold = state.IsToldSinceSaved = true;
    }

    internal static void FoundUnreadable() => State.IsUnreadableUntold = true;

    static bool Take(ref bool isUntold)
    {
        var was = isUntold;
        isUntold = false;
        return was;
    }

    sealed class Run
    {
        public readonly HashSet<string> Refusing = [];
        public bool IsRefusalUntold, IsToldSinceSaved, IsUnreadableUntold;
    }
}
