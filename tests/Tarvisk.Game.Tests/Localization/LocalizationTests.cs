/*
 * Checks how a phrase picks its text for the chosen language, how a locale string maps to a
 * language, and how a label on a scene object follows both its key and the language. A headless
 * host is made for each case and disposed after it, so the saved language that one case sets is
 * read back within that case.
 */
using Tarvisk.Localization;
using static Tarvisk.Localization.SystemLanguage;

namespace Tarvisk.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    /// <summary>
    /// French is listed twice, with the empty line first: the expected "Level 3" shows that the
    /// empty entry decides and the later "Niveau {0}" is not searched for.
    /// </summary>
    readonly LocalizedFrase _level = new()
    {
        fraseKey = "level",
        defaultStr = "Level {0}",
        lines = [new("Уровень {0}", Russian), new("", French), new("Niveau {0}", French)],
    };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(null, "Level 3")]
    [InlineData(Russian, "Уровень 3")]
    [InlineData(French, "Level 3")]
    [InlineData(Korean, "Level 3")]
    public void A_missing_or_empty_translation_falls_back_to_English(SystemLanguage? chosen, string expected)
    {
        // A null case saves no language, so it covers the choice a fresh host starts with.
        if (chosen is { } language)
            LanguageController.SavedLanguage = (int)language;

        Assert.Equal(expected, _level.GetValue(3));
    }

    [Theory]
    [InlineData("ru_RU.UTF-8", Russian)]
    [InlineData("en", English)]
    [InlineData("vi_VN", Vietnamese)]
    [InlineData("zh_TW", ChineseTraditional)]
    [InlineData("C.UTF-8", Unknown)]
    public void The_device_language_comes_from_its_locale(string locale, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceLanguage.FromLocale(locale));

    [Fact]
    public void Labels_follow_a_language_change_even_while_hidden_and_keep_their_text_on_an_unknown_key()
    {
        var database = new LocalizedFrasesDatabase { frases = [_level] };
        var languages = new SceneObject("Languages").Add(new LanguageController { databases = [database] });
        var label = new SceneObject("Label").Add<TextLabel>();
        var text = label.Owner.Add(
            new LocalizedLabelController
            {
                database = database,
                key = "level",
                parameter = "7",
            }
        );
        Assert.Equal("Level 7", label.Text);

        // The label is hidden before the language changes, so its text has to be updated without
        // waiting for it to be shown again.
        label.Owner.SetActive(false);
        languages.SetLanguage(Russian);
        Assert.Equal("Уровень 7", label.Text);

        text.SetKey("no such phrase");
        Assert.Equal("Уровень 7", label.Text);
    }
}
