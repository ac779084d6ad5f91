namespace Tumblecat.Engine.Physics;

/// <summary>Where two colliders are in their time together.</summary>
internal enum PairPhase
{
    Begin,
    Stay,
    End,
}
