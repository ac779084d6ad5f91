namespace Tumblecat.Engine.Animation;

/// <summary>The keys of one channel of one named object in a clip.</summary>
internal sealed record Track(string Path, Channel Channel, Keyframe<Vector4>[] Keys, Ease UsualEase)
{
    public Vector4 At(float time)
    {
        var (from, to, share) = Keyframes.Around(Keys, time, UsualEase);
        return Vector4.Lerp(from, to, share);
    }
}
