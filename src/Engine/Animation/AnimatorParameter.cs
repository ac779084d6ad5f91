namespace Tumblecat.Engine.Animation;

/// <summary>A value by which code steers an animator's transitions.</summary>
public readonly record struct AnimatorParameter(int Id, ParameterKind Kind);
