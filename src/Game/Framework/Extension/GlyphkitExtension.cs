namespace GameFramework.Common.Extension;

/// <summary>Lets any label show a term.</summary>
public static class GlyphkitExtension
{
    public static LocalizedText GetOrAddLocalize(this Label text) =>
        text.Find<LocalizedText>() ?? text.SceneObject.Add<LocalizedText>();
}
