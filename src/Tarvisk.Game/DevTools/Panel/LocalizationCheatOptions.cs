using Tarvisk.Core;
using Tarvisk.Localization;

namespace Tarvisk.DevTools;

/// <summary>Sends the phrase tables out to the data folder for translators, and takes their sheets back in.</summary>
public sealed class LocalizationCheatOptions(LanguageController languages) : ICheatOptions
{
    const string Category = "Localization";

    public static string ExportFolder => Path.Combine(App.DataFolder, "Localization");

    /// <summary>The sheet of the table with that index among the controller's.</summary>
    public static string SheetOf(int index) => Path.Combine(ExportFolder, $"Phrases{index}.csv");

    [Option(Category, "Export to CSV", Sort = 0)]
    public void Export()
    {
        try
        {
            for (var i = 0; i < languages.databases.Length; i++)
                ExporterToExcel.ExportToCSV(languages.databases[i], SheetOf(i));
            DevLogs.Log($"Phrases written to {ExportFolder}");
        }
        catch (IOException exception)
        {
            DevLogs.LogError($"The phrases were not written: {exception.Message}");
        }
    }

    /// <summary>Every label shows its new text at once, as after a change of language.</summary>
    [Option(Category, "Import from CSV", Sort = 1)]
    public void Import()
    {
        for (var i = 0; i < languages.databases.Length; i++)
        {
            var sheet = SheetOf(i);
            if (!File.Exists(sheet))
                continue;
            try
            {
                DevLogs.Log($"{ExporterToExcel.ImportFromCSV(languages.databases[i], sheet)} texts taken from {sheet}");
                languages.databases[i].Setlanguage();
            }
            catch (Exception exception) when (exception is IOException or FormatException)
            {
                DevLogs.LogError($"{sheet} was not taken in: {exception.Message}");
            }
        }
    }
}
