/*
 * Passes a body that Pad.Arrival recognises to EnterTunnel, so several mouths can feed one tunnel.
 */
namespace MyGame;

/// <summary>A mouth of a tunnel.</summary>
public sealed class SnakelineTunnelEnterTrigger : Component
{
    public SnakelineTunnel tunnel = null!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is { } body)
            tunnel.EnterTunnel(body);
    }
}
