namespace Tumblecat.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its public fields and settable auto-properties are its authored values:
/// they are set before it wakes, and they are all that a copy takes over (see <see cref="TreeCopier"/>).
/// </summary>
public abstract partial class Component : IDestroyable
{
    /// <summary>The <see cref="Order"/> of engine parts that must be ready before the game's components wake.</summary>
    protected const int EngineOrder = -1000;

    static long lastSerial;

    bool isCreated, hadFirstFrame, isBeingDestroyed;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Components with a lower order wake earlier and get each hook earlier; ties go by age.</summary>
    public virtual int Order => 0;

    internal long Serial { get; } = ++lastSerial;

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => SceneObject.Find<T>();

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Removes the component once the present frame or physics step is over.</summary>
    public void Destroy() => Hooks.Doom(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        Shut();
        Finish();
        SceneObject.Forget(this);
    }

    public override string ToString() => $"{SceneObject?.Name}.{GetType().Name}";

    /// <summary>
    /// Once, when the object is first active in a loaded scene, enabled or not. The whole tree is there by then.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step that the component runs in.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after everything else has moved.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the game shuts down, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>For each picture, but only while a developer has asked to see <see cref="Gizmos"/>.</summary>
    protected virtual void OnDrawGizmos() { }

    internal void Create()
    {
        if (isCreated || isBeingDestroyed || !SceneObject.IsActive)
            return;
        isCreated = true;
        Call(Hook.Create);
    }

    internal void SyncRunning()
    {
        var shouldRun = isCreated && Enabled && !isBeingDestroyed && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Hooks.Sync(this, needsFirstFrame: shouldRun && !hadFirstFrame);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !IsRunning)
            return;
        hadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    /// <summary>The first half of destruction. A tree is shut as a whole before any of it is finished.</summary>
    internal void Shut()
    {
        isBeingDestroyed = true;
        SyncRunning();
    }

    internal void Finish()
    {
        Call(Hook.Destroy);
        (isCreated, IsDestroyed) = (false, true);
        StopSequences();
        CancelDelayedCalls();
    }

    internal void Call(Hook hook)
    {
        if (!isCreated)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.DrawGizmos: OnDrawGizmos(); break;
            }
        }
        catch (Exception exception)
        {
            GameLoop.Contain(exception, this);
        }
    }
}
