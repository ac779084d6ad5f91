namespace GameFramework.Common;

/// <summary>Names states by the enum members that carry their class names.</summary>
public static class StateMachineExtension
{
    public static void PushState(this StateManager manager, Enum state) => manager.PushState(NameOf(state));

    public static void PopToState(this StateManager manager, Enum state) => manager.PopToState(NameOf(state));

    static string NameOf(Enum state) => state.GetString() ?? throw new ArgumentException($"{state} names no state.");
}
