/*
 * Checks that the translations are complete, that the terms named in code exist, and when a change
 * of language is announced. The language is a static setting of Translator, which the tests change
 * as they go.
 */
using System.Text.RegularExpressions;

namespace Tumblecat.Tests.Content;

public sealed class TextTests : EngineTest
{
    [Fact]
    public void EveryTermHasEveryLanguageWithTheSameBlanksToFill()
    {
        var english = Translator.Terms.ToDictionary(term => term, term => Blanks(Translator.Get(term)));
        foreach (var language in Translator.Languages)
        {
            Translator.Language = language;
            Assert.All(Translator.Terms, term =>
            {
                Assert.NotEmpty(Translator.Get(term));
                Assert.Equal(english[term], Blanks(Translator.Get(term)));
            });
        }
    }

    [Fact]
    public void EveryTermThatTheCodeNamesExists()
    {
        Enum[] settings = [.. Enum.GetValues<Preferences.EGameQuality>(), .. Enum.GetValues<Preferences.ESimulationAccuracy>()];
        var constants = typeof(LocalizeKey).GetFields().Select(constant => (string?)constant.GetValue(null));

        Assert.All(constants.Concat(settings.Select(setting => setting.GetString())), term => Assert.True(Translator.Has(term!)));
        // Reading the properties is the point and their values are dropped; a failure is looked
        // for in Errors.
        Assert.All(typeof(LocalizeKey).GetProperties(), text => text.GetValue(null));
        Assert.Empty(Errors);
    }

    [Fact]
    public void OnlyARealChangeOfLanguageIsAnnounced()
    {
        List<string> shown = [];
        Translator.LanguageChanged += () => shown.Add(LocalizeKey.Cancel);

        foreach (var language in new[] { "English", "German", "Klingon", "German", "Spanish" })
            Translator.Language = language;

        // Five assignments give two announcements: English is already set, Klingon is not taken
        // up, and the second German is therefore no change.
        Assert.Equal(["Abbrechen", "Cancelar"], shown);
    }

    /// <summary>
    /// Keeps just the brace and number of each blank, sorted, so a translation may reorder or
    /// format them differently: "{1:F2} of {0}" gives "{0{1".
    /// </summary>
    static string Blanks(string text) => string.Concat(Regex.Matches(text, @"\{\d+").Select(blank => blank.Value).Order());
}
