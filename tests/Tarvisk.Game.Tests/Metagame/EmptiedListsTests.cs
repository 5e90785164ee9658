using Newtonsoft.Json.Linq;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Metagame;

/// <summary>
/// A remote configuration that empties, or takes away, one kind of list inside the sections, in every entry that has
/// it: the hero's levels, a group's enemy kinds, the rewards of a case. Each is either refused whole or played on, a
/// fight, a boss and a patrol won and the level after each begun, and no saved game is set aside for it.
/// </summary>
public sealed class EmptiedListsTests : IDisposable
{
    /// <summary>A fight, which the skills on offer follow; a boss, which the cases follow; and a patrol, which pays cash.</summary>
    static readonly string[] Played = ["Shakedown", "Tollkeeper", "Smugglers"];

    static readonly Lazy<JObject> BuiltIn = new(() =>
        JObject.Parse(new JsonSerializer(new DefaultSerializerSettings()).Serialize(Economy.Config))
    );

    readonly string folder = Directory.CreateTempSubdirectory("tarvisk").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Every list below the sections' own, by its path with the entries' places left open.</summary>
    public static TheoryData<string, bool> Lists
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (
                var path in BuiltIn
                    .Value.Descendants()
                    .OfType<JArray>()
                    .Where(list => list.Parent?.Parent != BuiltIn.Value)
                    .Select(list => Open(list.Path))
                    .Distinct()
            )
            {
                data.Add(path, false);
                data.Add(path, true);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_remote_configuration_that_empties_a_list_is_refused_or_played_on(string path, bool taken)
    {
        var config = (JObject)BuiltIn.Value.DeepClone();
        foreach (var list in config.SelectTokens(path).ToList())
            list.Replace(taken ? JValue.CreateNull() : new JArray());
        var section = path.Split('.', '[')[0];
        File.WriteAllText(
            Path.Combine(folder, FileRemoteConfigBackend.FileName),
            new JObject { [GameConfigModifier.RemoteKey] = new JObject { [section] = config[section] } }.ToString()
        );

        foreach (var id in Played)
        {
            int level;
            using (var game = Start())
            {
                GameSession.StartFrom(game, id);
                level = game.CampaignLevel;
            }
            using (var game = Start())
            {
                Assert.Equal(level, game.CampaignLevel);
                game.Get<SignalBus>().Fire(new CompleteCampaignLevelCheatSignal());
                game.Expect(() => game.State is not GameLoopState, "the level to end");
                Assert.True(new Autopilot(game).PlayUntil(() => game.State is GameLoopState, seconds: 60));
                Assert.Equal(level + 1, game.CampaignLevel);
                Assert.All(game.Errors, error => Assert.Contains("A source GameConfig will be used", error));
                Assert.DoesNotContain(SceneObject.FindAll<StorageNoticePopupView>(), notice =>
                    notice.Owner.ActiveInHierarchy
                );
            }
        }
    }

    static string Open(string path) => System.Text.RegularExpressions.Regex.Replace(path, @"\[\d+\]", "[*]");

    GameSession Start()
    {
        var log = new MemoryLog();
        return new GameSession(
            new HeadlessHost(storage: new FilePreferenceStore(folder, log), dataFolder: folder, log: log)
        ).WaitForControl();
    }
}
