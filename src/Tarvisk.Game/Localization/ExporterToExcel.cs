using System.Text;
using R3;
using Tarvisk.Core;

namespace Tarvisk.Localization;

/// <summary>
/// Writes a phrase table out as comma-separated text that any spreadsheet opens, one row a phrase and one column a
/// language, and reads a translator's sheet back in.
/// </summary>
public static class ExporterToExcel
{
    const string KeyColumn = "Key";

    /// <summary>
    /// The languages of <see cref="LocalizedFrasesDatabase.langsForExport"/>, or all that the table has when none are
    /// chosen, after the key and English.
    /// </summary>
    /// <param name="exportProgress">The share of the phrases written so far.</param>
    /// <param name="exportCurrentProgress">The key of the phrase being written.</param>
    public static void ExportToCSV(
        LocalizedFrasesDatabase db,
        string exportFile,
        Action<float>? exportProgress = null,
        Action<string>? exportCurrentProgress = null
    )
    {
        var languages = ExportedLanguages(db);
        var text = new StringBuilder();
        WriteRow(
            text,
            [KeyColumn, nameof(SystemLanguage.English), .. languages.Select(language => language.ToString())]
        );
        for (var i = 0; i < db.frases.Count; i++)
        {
            var frase = db.frases[i];
            exportCurrentProgress?.Invoke(frase.fraseKey);
            WriteRow(
                text,
                [frase.fraseKey, frase.defaultStr, .. languages.Select(language => OwnText(frase, language))]
            );
            exportProgress?.Invoke((i + 1f) / db.frases.Count);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(exportFile))!);
        File.WriteAllText(exportFile, text.ToString(), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
    }

    /// <summary>
    /// Takes every filled cell of the sheet into the table: a known key gets the text for that language, an unknown
    /// one becomes a new phrase. An empty cell leaves the table's text as it is, and a column that names no language
    /// is left out with an error in the log.
    /// </summary>
    /// <returns>The number of texts taken in.</returns>
    /// <exception cref="FormatException">The sheet has no key column, or a quote is left open.</exception>
    public static int ImportFromCSV(LocalizedFrasesDatabase db, string exportFile)
    {
        var rows = ReadRows(File.ReadAllText(exportFile));
        if (rows.Count == 0 || rows[0] is not [KeyColumn, ..] header)
            throw new FormatException($"{exportFile} has no \"{KeyColumn}\" column first");

        var columns = new SystemLanguage?[header.Count];
        for (var column = 1; column < header.Count; column++)
            if (Enum.TryParse<SystemLanguage>(header[column], ignoreCase: false, out var language))
                columns[column] = language;
            else
                DevLogs.LogError($"The column \"{header[column]}\" of {exportFile} names no language");

        var taken = 0;
        foreach (var row in rows.Skip(1))
        {
            if (row is not [var key, ..] || key.Length == 0)
                continue;
            var frase = db.GetFrase(key);
            if (frase is null)
                db.frases.Add(frase = new LocalizedFrase { fraseKey = key, defaultStr = "" });
            for (var column = 1; column < Math.Min(row.Count, columns.Length); column++)
                if (columns[column] is { } language && row[column].Length > 0)
                {
                    frase.SetLangValue(language, row[column]);
                    taken++;
                }
        }
        return taken;
    }

    static List<SystemLanguage> ExportedLanguages(LocalizedFrasesDatabase db)
    {
        if (db.langsForExport.Count > 0)
            return [.. db.langsForExport.Where(language => language != SystemLanguage.English).Distinct()];
        List<SystemLanguage> found = [];
        foreach (var frase in db.frases)
        foreach (var line in frase.lines)
            if (line.language != SystemLanguage.English && !found.Contains(line.language))
                found.Add(line.language);
        return found;
    }

    // The text the phrase itself has for the language, not the English it falls back to.
    static string OwnText(LocalizedFrase frase, SystemLanguage language) =>
        frase.GetLanguageId(language) is >= 0 and var index ? frase.lines[index].val : "";

    static void WriteRow(StringBuilder text, List<string> cells)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            if (i > 0)
                text.Append(',');
            var cell = cells[i];
            if (cell.AsSpan().IndexOfAny(",\"\r\n") < 0)
                text.Append(cell);
            else
                text.Append('"').Append(cell.Replace("\"", "\"\"")).Append('"');
        }
        text.Append("\r\n");
    }

    static List<List<string>> ReadRows(string text)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        var quoted = false;
        // A spreadsheet may put a byte-order mark first.
        var start = text.StartsWith('\uFEFF') ? 1 : 0;
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                if (c != '"')
                    cell.Append(c);
                else if (i + 1 < text.Length && text[i + 1] == '"')
                    cell.Append(text[++i]);
                else
                    quoted = false;
            }
            else if (c == '"')
                quoted = true;
            else if (c == ',')
                row.Add(Take(cell));
            else if (c is '\r' or '\n')
            {
                if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                    i++;
                row.Add(Take(cell));
                rows.Add(row);
                row = [];
            }
            else
                cell.Append(c);
        }
        if (quoted)
            throw new FormatException("A quoted cell is never closed");
        if (cell.Length > 0 || row.Count > 0)
        {
            row.Add(Take(cell));
            rows.Add(row);
        }
        return rows;
    }

    static string Take(StringBuilder cell)
    {
        var value = cell.ToString();
        cell.Clear();
        return value;
    }
}
