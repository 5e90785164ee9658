/*
 * Compares each language's phrases with the English ones by key and placeholders, and checks their
 * letters against the bold font.
 */
using System.Text.RegularExpressions;
using R3;
using Tarvisk.Content;
using Tarvisk.Localization;

namespace Tarvisk.Tests.Content;

public sealed class PhraseTests
{
    [Fact]
    public void Every_language_says_each_phrase_once_with_the_same_blanks_in_letters_the_font_has()
    {
        var english = Blanks(SystemLanguage.English);
        foreach (var language in Phrases.Languages)
        {
            var lines = Phrases.Read(language).ToList();
            Assert.DoesNotContain(lines.CountBy(line => line.Key), key => key.Value > 1);
            Assert.Empty(english.Except(Blanks(language)).Concat(Blanks(language).Except(english)));
            Assert.DoesNotContain(lines, line => line.Text.Any(letter => letter != '\n' && !Typeface.Bold.Has(letter)));
        }

        // Sorted, so word order may differ: key Wave with "{1} of {0}" gives Wave{0{1. Leaving out
        // the closing brace lets {0:N0} match {0}.
        static List<string> Blanks(SystemLanguage language) =>
            [
                .. Phrases
                    .Read(language)
                    .Select(line =>
                        line.Key + string.Concat(Regex.Matches(line.Text, @"\{\d").Select(blank => blank.Value).Order())
                    ),
            ];
    }
}
