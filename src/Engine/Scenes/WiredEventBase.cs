using System.Runtime.CompilerServices;

namespace Tumblecat.Engine.Scenes;

/// <summary>
/// An event that content wires to methods of other objects. A wire is a target, a method and at most one argument,
/// never a closure, so that a copied tree can be wired to its own parts. Code listens without being copied.
/// </summary>
public abstract class WiredEventBase
{
    // Replaced on every change, so that a listener may add or remove listeners while it is being called.
    private protected Wire[] Wires { get; private set; } = [];

    /// <summary>Wires the event to a method of a component or an object.</summary>
    public void Add(Action method) => Append(new Call(Checked(method), IsAuthored: true));

    /// <summary>Wires the event to a method that always gets the same argument.</summary>
    public void Add<TArgument>(Action<TArgument> method, TArgument argument) =>
        Append(new CallWith<TArgument>(Checked(method), argument));

    /// <summary>Removes what <c>Listen</c> added; the wires stay.</summary>
    public void ClearListeners() => Wires = Array.FindAll(Wires, wire => wire.IsAuthored);

    internal WiredEventBase CopyWith(TreeCopier copier)
    {
        var copy = (WiredEventBase)MemberwiseClone();
        copy.Wires = [.. Wires.Where(wire => wire.IsAuthored).Select(wire => wire.CopyWith(copier)).OfType<Wire>()];
        return copy;
    }

    private protected void Append(Wire wire) => Wires = [.. Wires, wire];

    private protected void RemoveListener(Delegate listener) =>
        Wires = Array.FindAll(Wires, wire => wire.IsAuthored || wire.Method != listener);

    private protected static TMethod Checked<TMethod>(TMethod method) where TMethod : Delegate =>
        method.Target is null or IDestroyable && !method.Method.IsDefined(typeof(CompilerGeneratedAttribute), false)
            ? method
            : throw new ArgumentException("A wire leads to a method of a component or an object; code uses Listen.");

    private protected abstract record Wire(Delegate Method, bool IsAuthored)
    {
        public bool IsLive => Method.Target is not IDestroyable { IsDestroyed: true };

        public virtual void Fire() => ((Action)Method)();

        public virtual Wire? CopyWith(TreeCopier copier) => Method.Target is null
            ? copier.CutsWiresThatLeave ? null : this
            : copier.MapWireTarget(Method.Target) is { } target
                ? this with { Method = Method.Method.CreateDelegate(Method.GetType(), target) }
                : null;
    }

    private protected sealed record Call(Delegate Method, bool IsAuthored) : Wire(Method, IsAuthored);

    sealed record CallWith<TArgument>(Delegate Method, TArgument Argument) : Wire(Method, IsAuthored: true)
    {
        public override void Fire() => ((Action<TArgument>)Method)(Argument);

        public override Wire? CopyWith(TreeCopier copier) =>
            base.CopyWith(copier) is CallWith<TArgument> copy ? copy with { Argument = (TArgument)copier.Map(Argument)! } : null;
    }
}
