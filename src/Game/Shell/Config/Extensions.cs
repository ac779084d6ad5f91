namespace GameLogic.GameData;

/// <summary>Reads the rows' plain numbers as what they stand for.</summary>
public static class Extensions
{
    public static EGetMethod GetMethod(this BallConfigData row) => (EGetMethod)row.getMethod;

    public static EGetMethod GetMethod(this TrailConfigData row) => (EGetMethod)row.getMethod;
}
