namespace Tumblecat.Engine.Scenes;

/// <summary>A load or unload that is carried out at the start of the next frame.</summary>
public sealed class SceneTask
{
    readonly Action work;

    internal SceneTask(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    internal void Run()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            GameLoop.Contain(exception, null);
        }
        IsDone = true;
    }
}
