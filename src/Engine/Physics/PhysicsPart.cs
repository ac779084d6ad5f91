namespace Tumblecat.Engine.Physics;

/// <summary>What bodies and colliders share: a place in their scene's world, which follows their transform.</summary>
public abstract class PhysicsPart : Component
{
    bool hasChanged, isListening;

    private protected PhysicsPart() { }

    /// <summary>
    /// Orders everything that a world does. A copy in another world keeps its original's, which makes the two twins
    /// and lets the worlds take the very same steps.
    /// </summary>
    [Authored]
    internal int Id { get; set; }

    /// <summary>Null while it is not running.</summary>
    internal PhysicsWorld? World { get; private set; }

    /// <summary>Asks for <see cref="CatchUp"/> before the world is next used.</summary>
    internal void NoteChange()
    {
        if (hasChanged || World is null)
            return;
        hasChanged = true;
        World.Changes.Add(this);
    }

    /// <summary>Counts the changes so far as dealt with, and says whether there were any.</summary>
    internal bool TakeChange()
    {
        var hadChanged = hasChanged && World is not null;
        hasChanged = false;
        if (hadChanged)
            Transform.ExpectChange();
        return hadChanged;
    }

    internal abstract void CatchUp();

    private protected void Enter()
    {
        World = Physics;
        World.Admit(this);

        // It goes on listening while it is switched off, since every subscription allocates.
        if (!isListening)
            Transform.Changed += NoteChange;
        isListening = true;
        NoteChange();
    }

    private protected void Leave()
    {
        World!.Dismiss(this);
        (World, hasChanged) = (null, false);
    }
}
