namespace GameFramework.Common.Data;

/// <summary>A row of a configuration table.</summary>
public interface IBaseData
{
    /// <summary>The row's id.</summary>
    int key { get; }
}
