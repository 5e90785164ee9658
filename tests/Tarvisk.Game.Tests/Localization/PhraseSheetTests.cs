/*
 * Writes phrase tables out as CSV sheets and reads them back, covering a full round trip, a partly
 * filled sheet from a translator, and sheets that must be refused. Each case works on a fresh
 * table and in a temporary folder of its own, which is deleted with the host's disposal.
 */
using Tarvisk.Localization;
using static Tarvisk.Localization.SystemLanguage;

namespace Tarvisk.Tests.Localization;

public sealed class PhraseSheetTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("phrases");

    /// <summary>
    /// The "sheet" subfolder does not exist at first: the export has to create it, while a test
    /// that writes the file by hand must create it beforehand.
    /// </summary>
    string Sheet => Path.Combine(folder.FullName, "sheet", "Phrases0.csv");

    public void Dispose()
    {
        host.Dispose();
        folder.Delete(recursive: true);
    }

    static LocalizedFrasesDatabase Table() =>
        new()
        {
            frases =
            [
                new()
                {
                    // The comma, the quotes and the line break are the characters that CSV has to
                    // quote, so this entry breaks first if the escaping does.
                    fraseKey = "greet",
                    defaultStr = "Hello, \"hero\"",
                    lines = [new("Привет,\nгерой", Russian)],
                },
                new()
                {
                    fraseKey = "level",
                    defaultStr = "Level {0}",
                    lines = [new("Niveau {0}", French)],
                },
            ],
        };

    [Fact]
    public void A_sheet_written_out_reads_back_to_the_same_texts_whatever_they_hold()
    {
        ExporterToExcel.ExportToCSV(Table(), Sheet);
        var back = new LocalizedFrasesDatabase();

        // Four texts are filled: English and Russian for "greet", English and French for "level".
        // The two empty cells, French for "greet" and Russian for "level", are not counted.
        Assert.Equal(4, ExporterToExcel.ImportFromCSV(back, Sheet));

        Assert.StartsWith("Key,English,Russian,French\r\n", File.ReadAllText(Sheet));
        Assert.Equal("Hello, \"hero\"", back.GetFrase("greet")!.GetValueByLang(English));
        Assert.Equal("Привет,\nгерой", back.GetFrase("greet")!.GetValueByLang(Russian));
        Assert.Equal("Niveau {0}", back.GetFrase("level")!.GetValueByLang(French));
        // Russian has no text of its own for the level, so none was taken in.
        Assert.Equal(-1, back.GetFrase("level")!.GetLanguageId(Russian));
    }

    [Fact]
    public void A_translators_sheet_fills_in_what_it_has_and_leaves_the_rest_alone()
    {
        var table = Table();
        table.langsForExport = [French];
        ExporterToExcel.ExportToCSV(table, Sheet);
        Assert.StartsWith("Key,English,French\r\n", File.ReadAllText(Sheet));

        // The row for "greet" has an empty English cell, which must not erase the old text, and a
        // column whose language is unknown, which must be skipped. The key "new" is not in the
        // table yet and has to be added.
        File.WriteAllText(Sheet, "Key,English,French,Klingon\r\ngreet,,\"Salut, héros\",Qapla\r\nnew,New,Nouveau,\r\n");
        ExporterToExcel.ImportFromCSV(table, Sheet);

        var greet = table.GetFrase("greet")!;
        Assert.Equal(("Hello, \"hero\"", "Salut, héros"), (greet.defaultStr, greet.GetValueByLang(French)));
        Assert.Equal("Привет,\nгерой", greet.GetValueByLang(Russian));
        Assert.Equal(
            ("New", "Nouveau"),
            (table.GetFrase("new")!.defaultStr, table.GetFrase("new")!.GetValueByLang(French))
        );
    }

    /// <summary>
    /// The three sheets fail for different reasons: the key column is not first, a quote is left
    /// open to the end of the text, and there is no header at all.
    /// </summary>
    [Theory]
    [InlineData("English,Key\r\nlevel,Level\r\n")]
    [InlineData("Key,English\r\nlevel,\"Level\r\n")]
    [InlineData("")]
    public void A_sheet_that_cannot_be_read_is_refused_and_changes_nothing(string text)
    {
        var table = Table();
        Directory.CreateDirectory(Path.GetDirectoryName(Sheet)!);
        File.WriteAllText(Sheet, text);

        Assert.Throws<FormatException>(() => ExporterToExcel.ImportFromCSV(table, Sheet));
        // The second sheet carries "Level" without its placeholder, so a row applied before the
        // error was found would show here.
        Assert.Equal("Level {0}", table.GetFrase("level")!.defaultStr);
    }
}
