/*
 * Starts a real game session on a temporary folder, saves some progress, puts a bad remote
 * configuration file there and starts again. The second start has to reach play, log the reason
 * once and keep the saved level. The folder is what links the sessions, so each is disposed before
 * the next one opens it.
 */
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Tests.Metagame;

/// <summary>Remote settings that the game can't take, each on a played data folder: the game plays on its own.</summary>
public sealed class RemoteConfigurationTests : IDisposable
{
    const int PlayedLevel = 3;

    /// <summary>
    /// The test framework creates the class anew for each row, so no row sees another's folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tarvisk").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A row holds its name, the file's text and a piece of the message expected in the log. In the
    /// first, the string alone has as many characters as the limit allows bytes, so the quotes and
    /// wrapping push the file over it.
    /// </summary>
    public static TheoryData<string, string, string> Inputs =>
        new()
        {
            {
                "a file far larger than any configuration",
                Transform($"\"{new string('x', (int)FileRemoteConfigBackend.LargestFile)}\""),
                "left unread"
            },
            {
                "more traffic than the city holds",
                Transform(
                    """{"TrafficConfig":{"CarsCount":{"x":100000,"y":100000},"UnitsCount":{"x":-5,"y":"NaN"}}}"""
                ),
                "held to 100 to 100 cars and 0 to 0 pedestrians"
            },
            { "no hero list", Transform("""{"CharacterSet":null}"""), "CharacterSet is missing" },
            { "an empty hero list", Transform("""{"CharacterSet":[]}"""), "CharacterSet is empty" },
            { "a section taken away", Transform("""{"TrafficConfig":null}"""), "TrafficConfig is missing" },
        };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void The_game_reaches_play_on_its_own_settings_and_keeps_the_save(string input, string remote, string said)
    {
        using (var game = Start())
            game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = PlayedLevel);
        File.WriteAllText(Path.Combine(folder, FileRemoteConfigBackend.FileName), remote);

        using (var game = Start())
        {
            // Single makes a repeated message fail as well as a missing one.
            var told = Assert.Single(game.Host.Log.Entries, entry => entry.Message.Contains(said));
            Assert.True(told.Level != LogLevel.Info, input);
            // Only the refusal itself, and in a line that a reader can take in.
            Assert.All(game.Errors, error => Assert.Contains("A source GameConfig will be used", error));
            Assert.All(game.Host.Log.Entries, entry => Assert.InRange(entry.Message.Length, 0, 4 << 10));
            Assert.Equal(PlayedLevel, game.CampaignLevel);
            Assert.InRange(game.Get<ICarTrafficService>().Amount, 0, TrafficConfig.MostCars);
        }

        // Reads the save without a game: creating the host puts the folder's store behind the
        // static Preferences, so it is needed though never used by name.
        using var store = new FilePreferenceStore(folder, new MemoryLog());
        using var host = new HeadlessHost(storage: store, dataFolder: folder);
        Assert.Contains(
            $"\"CurrentLevel\":{PlayedLevel}",
            Preferences.Encrypted.GetString(GameStateStorage.GameStateKey).Replace(" ", "")
        );
    }

    static string Transform(string value) => $$"""{"{{GameConfigModifier.RemoteKey}}":{{value}}}""";

    GameSession Start()
    {
        // One log serves both store and host, so the checks see the messages of either.
        var log = new MemoryLog();
        return new GameSession(
            new HeadlessHost(storage: new FilePreferenceStore(folder, log), dataFolder: folder, log: log)
        ).WaitForControl();
    }
}
