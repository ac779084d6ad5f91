namespace GameFramework.Common;

/// <summary>The least important kind of line that <see cref="GameLog"/> still writes.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
}
