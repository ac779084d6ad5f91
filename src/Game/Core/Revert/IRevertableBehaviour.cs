namespace MyGame;

/// <summary>An element with its own kind of record. It calls <c>this.RecordForRollback()</c> before it changes.</summary>
public interface IRevertableBehaviour<T> : IRevertable where T : RevertStateBase?
{
    /// <summary>The present state as a new record; null for an element that is always put back to its beginning.</summary>
    T GetRecordState();

    void RestoreState(T state);

    void IRevertable.RestoreState(RevertStateBase? state) => RestoreState((state as T)!);
}
