namespace Tumblecat.Engine.Animation;

/// <summary>A way from one state, or with no origin from any other, to the next.</summary>
internal sealed record Transition(AnimatorState? From, AnimatorState To, float FadeSeconds, bool WaitsForEnd, When[] Conditions);
