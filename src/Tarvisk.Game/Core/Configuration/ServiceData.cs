/*
 * Holds links and store identifiers as public fields with built-in defaults, which remote JSON can
 * replace by field name.
 */
using Newtonsoft.Json;

namespace Tarvisk.Core;

/// <summary>The publisher's links and store identifiers.</summary>
public sealed class ServiceData : FirebaseSettings
{
    public string privacyUrl = "https://tarvisk.example/privacy";
    public string termsUrl = "https://tarvisk.example/terms";
    public bool enableGDPRScreen = true;
    public string countriesWithGDPR =
        "AT BE BG HR CY CZ DK EE FI FR DE GR HU IE IT LV LT LU MT NL PL PT RO SK SI ES SE GB";
    public string instaUrl = "https://tarvisk.example/news";

    /// <summary>A secret: never built in and never logged.</summary>
    public string affiliateToken = "";
    public string appleId = "";
    public string leaderboardId = "";

    public override void ParseData(string data)
    {
        try
        {
            // Malformed JSON fails before any field is written, so the current values stay. Valid
            // JSON that omits a field still clears it: enableGDPRScreen becomes false.
            base.ParseData(data);
        }
        catch (JsonException)
        {
            DevLogs.LogWarning("Error while parse remote data in " + nameof(ServiceData));
        }
    }

    public override string GetSettings()
    {
        // Node builds a new object on each read, so the mask reaches only the logged copy; the
        // field and the returned text keep their value.
        var masked = Node;
        if (affiliateToken.Length > 0)
            masked[nameof(affiliateToken)] = "***";
        DevLogs.LogWarning("ServiceData\n" + masked.ToString(Formatting.None));
        return base.GetSettings();
    }
}
