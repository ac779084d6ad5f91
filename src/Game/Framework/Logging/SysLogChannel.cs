namespace GameFramework.Common;

/// <summary>The framework's log channels.</summary>
public enum SysLogChannel
{
    StateMachine,
    ObjectPool,
}
