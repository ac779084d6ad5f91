namespace Tumblecat.Engine.Tweening;

/// <summary>Stands for several tweens that run side by side.</summary>
internal sealed class TweenGroup(IDestroyable owner, Tween[] members) : Tween(owner, 0)
{
    public override void Kill()
    {
        base.Kill();
        foreach (var member in members)
            member.Kill();
    }

    internal override void Advance()
    {
        if (!Array.Exists(members, static member => member.IsRunning))
            Finish();
    }
}
