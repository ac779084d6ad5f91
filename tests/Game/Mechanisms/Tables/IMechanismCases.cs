namespace Tumblecat.Tests.Game;

/// <summary>The rows that one family of mechanisms adds to a shared table.</summary>
public interface IMechanismCases<TCase> where TCase : MechanismCase
{
    static abstract TCase[] Cases { get; }
}
