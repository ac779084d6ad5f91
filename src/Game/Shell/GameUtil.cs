namespace MyGame;

/// <summary>How the game shows times, coins and levels, and other small pieces of presentation.</summary>
public static class GameUtil
{
    const float ZoomPerStep = 0.25f;
    const float SwipeDepth = 10;
    const ELevel FirstRomanLevel = ELevel.Level_20;

    static readonly string[] romanNumerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    public static float GetZoomRatio(EViewZoom viewZoom) => (int)viewZoom * ZoomPerStep;

    public static string GetElapsedTimeString(float elapsedTime) =>
        GetElapsedTimeString(TimeSpan.FromMilliseconds(Math.Round(elapsedTime * 1000.0, MidpointRounding.AwayFromZero)));

    /// <summary>Minutes and seconds, with the hours before them only when there are any.</summary>
    public static string GetElapsedTimeString(TimeSpan timeSpan) =>
        timeSpan.Hours > 0
            ? $"{timeSpan.Hours:D2}:{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}"
            : $"{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}";

    /// <summary>With its digits grouped as the game's language writes them, whatever the machine's own language.</summary>
    public static string FormatCurrency(long currency) => Translator.Grouped(currency);

    /// <summary>A level's number; the last levels count again from one, in Roman numerals.</summary>
    public static string GetLevelString(ELevel level) =>
        level < FirstRomanLevel ? $"{(int)level}" : romanNumerals[level - FirstRomanLevel];

    /// <summary>How far a swipe carries to the camera's right and up, at some depth in front of it.</summary>
    public static Vector2 ScreenToWorldDir(Vector2 startPos, Vector2 endPos, Camera camera)
    {
        var swipe = camera.ToWorld(endPos, SwipeDepth) - camera.ToWorld(startPos, SwipeDepth);
        return new Vector2(Vector3.Dot(swipe, camera.Transform.Right), Vector3.Dot(swipe, camera.Transform.Up));
    }

    /// <summary>Makes a trail as long as its upgrade level has earned.</summary>
    public static void SetupTrailLength(SceneObject? trailGo, TrailConfigData? configData, int level)
    {
        if (!trailGo.IsAlive() || configData is null)
            return;

        var seconds = configData.initTime + configData.timeAdd * level;
        if (trailGo.Find<TrailRenderer>() is { } ribbon)
        {
            ribbon.Time = seconds;
        }
        else if (trailGo.Find<ParticleSystem>() is { HasTrails: true } particles)
        {
            particles.TrailLifetime = 1;
            particles.Stop();
            (particles.Duration, particles.Lifetime) = (seconds, new Vector2(seconds));
            particles.Play();
        }
    }

    public static void SetLayerRecursively(Transform transform, Layer layer) =>
        transform.SceneObject.Tree(includeInactive: true).ForEach(node => node.Layer = layer);
}
