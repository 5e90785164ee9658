/*
 * Spoils a copy of a played data folder in one way per case, then runs the headless game on it and
 * checks the level, the cash, the notices and the log. The cases sit in static tables keyed by
 * name: a theory receives the name, takes the action from the table and applies it to the folder
 * that CopyPlayed filled. Edits to stored values go through the preference store, whereas file
 * damage works on the files themselves. A store holds its folder's lock, so a session or helper
 * must be disposed before the next one opens the folder.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Desktop;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests;

/// <summary>
/// Data folders as a careful user or a hostile file leaves them. The game starts twice on each, as the player would
/// start it again: both times it is in play, on the good progress wherever a copy of it was left, and it has said what
/// it set aside.
/// </summary>
public sealed class DamagedFolderTests : IDisposable
{
    /// <summary>
    /// The progress that MakePlayedFolder saves. Where a case expects level 1 instead, no readable
    /// progress is left and the game begins anew.
    /// </summary>
    const int GoodLevel = 3;
    const int GoodCash = 777;

    /// <summary>A folder that a played game left, made once and copied for each case.</summary>
    static readonly Lazy<string> Played = new(MakePlayedFolder);

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one damages a folder of its
    /// own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tarvisk").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The theories are given the names alone, which keeps a case readable in the test report, and
    /// look the action up again by that name. Adding an entry to a table is enough to add a case.
    /// </summary>
    public static TheoryData<string> Saves => [.. SaveDamage.Keys];

    public static TheoryData<string> Files => [.. FileDamage.Keys];

    public static TheoryData<string> Folders => [.. FolderTrouble.Keys];
    public static TheoryData<string> Hostile => [.. HostileInput.Keys];
    public static TheoryData<string> Remotes => [.. RemoteDamage.Keys];

    /// <summary>Changes to the saved game that it reads well with, and that the game can't play.</summary>
    static readonly Dictionary<string, Action<JObject>> SaveDamage = new()
    {
        ["an unknown selected hero"] = save => save["CharacterSet"]!["SelectedCharacter"] = "Nobody",
        ["no heroes"] = save => save["CharacterSet"]!["Characters"] = new JArray(),
        ["heroes null"] = save => save["CharacterSet"]!["Characters"] = JValue.CreateNull(),
        ["a level below one"] = save => save["CampaignProgress"]!["CurrentLevel"] = -5,
        ["level zero"] = save => save["CampaignProgress"]!["CurrentLevel"] = 0,
        // Kept in the save but not played, which leaves it none to play.
        ["its only hero unknown"] = save => save["CharacterSet"]!["Characters"]![0]!["Id"] = "Nobody",
        ["a squad member not held"] = save =>
            save["HeroesSquad"]!["Members"] = JArray.FromObject(new[] { new { CharacterId = "Nobody" } }),
        ["no squad"] = save => save.Remove("HeroesSquad"),
        ["no inventory"] = save => save.Remove("Inventory"),
        ["cash below zero"] = save => save["Inventory"]!["Cash"]!["Amount"] = -100,
        ["no loot boxes"] = save => save.Remove("LootBoxProgressState"),
        ["no statistics"] = save => save.Remove("InternalStats"),
        ["no offers"] = save => save.Remove("OfferSet"),
        ["an unknown quality level"] = save => save["QualityLevel"] = 99,
        ["a position that is not a number"] = save =>
            save["WorldProgressState"] = JObject.FromObject(
                new
                {
                    CharacterPosition = new
                    {
                        x = double.NaN,
                        y = 0,
                        z = 0,
                    },
                }
            ),
        ["purchases that are not a number"] = save => save["InAppPurchaseStats"]!["TotalUSD"] = double.NaN,
        ["a foreign type"] = save =>
            save["CampaignProgress"]!["LastCompletedLevelLoot"] = JArray.Parse(
                """[{ "$type": "System.IO.FileInfo, System.IO.FileSystem" }]"""
            ),
        ["no game at all"] = save => save.RemoveAll(),
        ["a number that is a text"] = save => save["CampaignProgress"]!["CurrentLevel"] = "three",
        ["deep nesting"] = save =>
            save["Player"] = Enumerable.Range(0, 1000).Aggregate(new JArray(), (inner, _) => [inner]),
    };

    /// <summary>What the files of the folder may hold, and what the game goes on from then.</summary>
    static readonly Dictionary<string, (Action<string> Damage, string Phrase, int Level)> FileDamage = new()
    {
        ["truncated"] = (folder => Cut(folder, 0.5), "Save.FileSetAside", GoodLevel),
        ["zeroed"] = (folder => File.WriteAllBytes(MainFile(folder), new byte[4096]), "Save.FileSetAside", GoodLevel),
        ["random bytes"] = (
            folder =>
                File.WriteAllBytes(
                    MainFile(folder),
                    new Random(7).GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 4096)
                ),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a flipped bit"] = (FlipABit, "Save.FileSetAside", GoodLevel),
        ["a list in place of the values"] = (
            folder => Checksummed(MainFile(folder), "[]"),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a number in place of the values"] = (
            folder => Checksummed(MainFile(folder), "42"),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a text in place of the values"] = (
            folder => Checksummed(MainFile(folder), "\"text\""),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a value that is a number"] = (
            folder => Checksummed(MainFile(folder), """{"DeviceId":5}"""),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a value that is an object"] = (
            folder => Checksummed(MainFile(folder), """{"DeviceId":{}}"""),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["deep nesting"] = (
            folder => Checksummed(MainFile(folder), new string('[', 100_000) + new string(']', 100_000)),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a damaged copy"] = (
            folder => File.WriteAllText(Path.Combine(folder, FilePreferenceStore.BackupName), "{ broken"),
            "Save.CopySetAside",
            GoodLevel
        ),
        ["no key"] = (folder => File.Delete(Key(folder)), "Save.Undecryptable", 1),
        ["a wrong key"] = (
            folder => File.WriteAllBytes(Key(folder), RandomNumberGenerator.GetBytes(32)),
            "Save.Undecryptable",
            1
        ),
    };

    /// <summary>
    /// Data folders made from a played one, as the player may keep them: the folder to start on, the part of the sentence
    /// that stops the start where the game can't use it, and what the player then does about it.
    /// </summary>
    static readonly Dictionary<
        string,
        (Func<string, string> Make, string? Refusal, Action<string>? Clear)
    > FolderTrouble = new()
    {
        ["a path of 300 characters"] = (
            folder =>
            {
                // The played files move into the deep folder and that path is returned, so the
                // start has to open, lock and save under the long path. With no refusal given, it
                // must simply work.
                var deep = DeepFolder.Make(folder, 300);
                foreach (var file in Directory.GetFiles(folder))
                    File.Move(file, Path.Combine(deep, Path.GetFileName(file)));
                return deep;
            },
            null,
            null
        ),
        ["a lock that is a folder"] = (
            folder =>
            {
                // The played folder may already hold a lock file, and a folder can't be created
                // while a file has its name.
                File.Delete(Path.Combine(folder, DataFolderLock.FileName));
                Directory.CreateDirectory(Path.Combine(folder, DataFolderLock.FileName));
                return folder;
            },
            $"{DataFolderLock.FileName} is a folder",
            folder => Directory.Delete(Path.Combine(folder, DataFolderLock.FileName))
        ),
        ["a lock that is a named pipe"] = (
            folder => InPlaceOfTheLock(folder, OddEntry.Pipe),
            $"{DataFolderLock.FileName} is a named pipe",
            RemoveTheLock
        ),
        ["a lock linked to a device"] = (
            folder => InPlaceOfTheLock(folder, path => OddEntry.Link(path, "/dev/zero")),
            $"{DataFolderLock.FileName} is a device",
            RemoveTheLock
        ),
        ["a lock linked to nothing"] = (
            folder =>
                InPlaceOfTheLock(folder, path => OddEntry.Link(path, Path.Combine(folder, "gone", "running.lock"))),
            $"{DataFolderLock.FileName} is a link to nothing",
            RemoveTheLock
        ),
        // Every copy on the folder follows the link to the same file, so that one still keeps the others out.
        ["a lock linked to a file elsewhere"] = (folder => InPlaceOfTheLock(folder, path =>
                {
                    // The target is written, empty, before the link is made, which sets this case
                    // apart from the link to nothing: here the lock can be opened through the link
                    // and the start must succeed.
                    var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
                    File.WriteAllBytes(Path.Combine(elsewhere, DataFolderLock.FileName), []);
                    OddEntry.Link(path, Path.Combine(elsewhere, DataFolderLock.FileName));
                }), null, null),
    };

    /// <summary>
    /// What may stand in place of a file that the game wrote, and numbers that read but that it can't go on from: what is
    /// told, and the level that play goes on at.
    /// </summary>
    static readonly Dictionary<string, (Action<string> Spoil, string Phrase, int Level)> HostileInput = new()
    {
        ["the file a link to nothing"] = (
            folder => Replace(MainFile(folder), path => File.CreateSymbolicLink(path, "gone")),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["the file a folder"] = (
            folder => Replace(MainFile(folder), path => Directory.CreateDirectory(path)),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a damaged file whose first set-aside name a folder takes"] = (
            folder =>
            {
                // The file is damaged as in the plain truncated case, but the first name it could
                // be moved to is taken, so the store has to go on to another name rather than give
                // up.
                Cut(folder, 0.5);
                Directory.CreateDirectory(MainFile(folder) + ".damaged1");
            },
            "Save.FileSetAside",
            GoodLevel
        ),
        ["the file a pipe"] = (folder => Replace(MainFile(folder), Pipe), "Save.FileSetAside", GoodLevel),
        ["the copy a pipe"] = (folder => Replace(CopyFile(folder), Pipe), "Save.CopySetAside", GoodLevel),
        ["the key a pipe"] = (folder => Replace(Key(folder), Pipe), "Save.Undecryptable", 1),
        ["the file a link to an endless device"] = (
            folder => Replace(MainFile(folder), path => File.CreateSymbolicLink(path, "/dev/zero")),
            "Save.FileSetAside",
            GoodLevel
        ),
        ["the copy a link to an endless device"] = (
            folder => Replace(CopyFile(folder), path => File.CreateSymbolicLink(path, "/dev/zero")),
            "Save.CopySetAside",
            GoodLevel
        ),
        ["the key a link to an endless device"] = (
            folder => Replace(Key(folder), path => File.CreateSymbolicLink(path, "/dev/zero")),
            "Save.Undecryptable",
            1
        ),
        ["50 MB more under a checksum that holds"] = (
            folder =>
            {
                // The main file is a checksum line followed by its body. Splitting into at most
                // two pieces keeps line breaks inside the body, and the second piece is the JSON.
                var values = JObject.Parse(File.ReadAllText(MainFile(folder)).Split('\n', 2)[1]);
                // 50 << 20 is 52,428,800 characters, each one byte in UTF-8.
                values["ballast"] = new string('a', 50 << 20);
                // The checksum is worked out again for the larger body, so it can't be the reason
                // for setting the file aside.
                Checksummed(MainFile(folder), values.ToString());
            },
            "Save.FileSetAside",
            GoodLevel
        ),
        ["a campaign level with no room to be won"] = (
            folder => EditSave(folder, save => save["CampaignProgress"]!["CurrentLevel"] = int.MaxValue),
            "Save.GameSetAside",
            GoodLevel
        ),
        ["a hero level past the largest whole number"] = (
            folder => EditSave(folder, save => save["CharacterSet"]!["Characters"]![0]!["Level"] = 4294967298L),
            "Save.GameSetAside",
            GoodLevel
        ),
    };

    public static TheoryData<string> Numbers => [.. SavedNumbers.Keys];

    /// <summary>
    /// The two boss-case edits move the save to this level, so the theory expects play to begin
    /// here rather than at GoodLevel, unless the save is set aside.
    /// </summary>
    const int BossLevel = 12;
    /// <summary>
    /// The last whole second that a DateTime can hold; adding a day to it runs past the end of the
    /// type's range.
    /// </summary>
    const string LastDay = "9999-12-31T23:59:59Z";
    /// <summary>
    /// This is TimeSpan.MaxValue in its constant format, over 29,000 years, so a start in 2024 plus
    /// this length lies beyond the largest DateTime.
    /// </summary>
    const string LongestTime = "10675199.02:48:05.4775807";

    /// <summary>
    /// Numbers of the saved game that read, at their ends of the range or past what the game itself writes, and the level
    /// they are played at.
    /// </summary>
    static readonly Dictionary<string, (Action<JObject> Edit, int Level)> SavedNumbers = new()
    {
        ["the most cash"] = (save => save["Inventory"]!["Cash"]!["Amount"] = int.MaxValue, GoodLevel),
        ["the most hero tokens"] = (save => save["Inventory"]!["HeroTokens"]!["Amount"] = int.MaxValue, GoodLevel),
        ["the most income counted"] = (save => save["InternalStats"]!["CumulativeIncome"] = int.MaxValue, GoodLevel),
        ["income counted below zero"] = (save => save["InternalStats"]!["CumulativeIncome"] = int.MinValue, GoodLevel),
        ["the most boss cases shown"] = (
            save =>
            {
                // Both values are set in one edit, because the count of boss cases matters where
                // the level is a boss level.
                save["CampaignProgress"]!["CurrentLevel"] = BossLevel;
                save["CampaignProgress"]!["BossCasesMetaGameShownCount"] = int.MaxValue;
            },
            BossLevel
        ),
        ["boss cases shown below zero"] = (
            save =>
            {
                save["CampaignProgress"]!["CurrentLevel"] = BossLevel;
                save["CampaignProgress"]!["BossCasesMetaGameShownCount"] = -5;
            },
            BossLevel
        ),
        ["cases shown below zero"] = (save => save["CampaignProgress"]!["CasesMetaGameShownCount"] = -5, GoodLevel),
        ["an unknown meta game"] = (
            save => save["CampaignProgress"]!["LastCompletedLevelMetaGameType"] = 99,
            GoodLevel
        ),
        ["daily rewards claimed below zero"] = (save => save["DailyRewards"]!["ClaimedCount"] = -1, GoodLevel),
        ["the most daily rewards claimed"] = (save => save["DailyRewards"]!["ClaimedCount"] = int.MaxValue, GoodLevel),
        ["a daily timer that ends past the last day"] = (
            save => save["DailyRewards"]!["Timer"] = Timer(true, "2024-05-01T10:00:00Z", LongestTime),
            GoodLevel
        ),
        ["a daily timer begun on the last day"] = (
            save => save["DailyRewards"]!["Timer"] = Timer(true, LastDay, "1.00:00:00"),
            GoodLevel
        ),
        ["a daily timer of negative length"] = (
            save => save["DailyRewards"]!["Timer"] = Timer(true, "2024-05-01T10:00:00Z", "-1.00:00:00"),
            GoodLevel
        ),
        ["a subscription timer that ends past the last day"] = (
            save => save["PremiumSubscription"]!["Timer"] = Timer(true, "2024-05-01T10:00:00Z", LongestTime),
            GoodLevel
        ),
        ["an offer timer that ends past the last day"] = (
            save =>
                save["OfferSet"]!["Offers"] = new JArray(
                    ((JArray)save["OfferSet"]!["Offers"]!).Select(offer =>
                    {
                        // The offers still belong to the old array while they are changed.
                        // Newtonsoft.Json copies a token that already has a parent when it is
                        // added to another one, so the new array gets the edited copies.
                        offer["Timer"] = Timer(true, "2024-05-01T10:00:00Z", LongestTime);
                        return offer;
                    })
                ),
            GoodLevel
        ),
        ["created on the last day"] = (save => save["CreatedAt"] = LastDay, GoodLevel),
        ["the most purchases"] = (save => save["InAppPurchaseStats"]!["Count"] = int.MaxValue, GoodLevel),
        ["purchases below zero"] = (save => save["InAppPurchaseStats"]!["Count"] = -1, GoodLevel),
        ["the most paid"] = (save => save["InAppPurchaseStats"]!["TotalUSD"] = double.MaxValue, GoodLevel),
        ["the most ads watched"] = (save => save["InternalStats"]!["RewardedAdWatchedCount"] = int.MaxValue, GoodLevel),
        ["the most camera turns"] = (
            save => save["AnalyticsState"] = JObject.FromObject(new { CameraManuallyRotatedCounter = int.MaxValue }),
            GoodLevel
        ),
        ["a hero at the largest level"] = (
            save => save["CharacterSet"]!["Characters"]![0]!["Level"] = int.MaxValue,
            GoodLevel
        ),
        ["a hero level below zero"] = (save => save["CharacterSet"]!["Characters"]![0]!["Level"] = -1, GoodLevel),
        ["a skill at the largest level"] = (
            save =>
            {
                // All skills of the first hero are raised, so the case does not depend on which of
                // them the game uses first.
                foreach (var skill in save["CharacterSet"]!["Characters"]![0]!["Skills"]!)
                    skill["Level"] = int.MaxValue;
            },
            GoodLevel
        ),
        ["a position far off the city"] = (
            save =>
                save["WorldProgressState"] = JObject.FromObject(
                    new
                    {
                        CharacterPosition = new
                        {
                            x = 1e30,
                            y = 0,
                            z = 0,
                        },
                    }
                ),
            GoodLevel
        ),
        ["a slow frame share past all"] = (
            save =>
                save["InternalStats"]!["SlowFrameRatio"] = JObject.FromObject(
                    new Dictionary<string, int> { ["3"] = int.MaxValue }
                ),
            GoodLevel
        ),
    };

    /// <summary>
    /// Builds a timer in the shape the save uses. Start and length go in as texts, so an end that
    /// overflows is met by the game that reads them and not by this helper.
    /// </summary>
    static JObject Timer(bool started, string start, string duration) =>
        new()
        {
            ["IsStarted"] = started,
            ["StartTime"] = start,
            ["Duration"] = duration,
        };

    /// <summary>
    /// Two outcomes are allowed for each number: the save is set aside and the good copy is played,
    /// or the number is accepted and play goes on from it. Either way a level must then be won,
    /// saved and loaded again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_number_at_the_end_of_its_range_is_damage_or_plays_on_without_wrapping(string number)
    {
        // The edit is applied to the main save alone, so the copy kept beside it still holds the
        // good progress.
        var (edit, level) = SavedNumbers[number];
        EditSave(CopyPlayed(), edit);

        int played;
        using (var game = Start())
        {
            played = game.CampaignLevel;
            // The income is noted before the level is won, so that the comparison further down can
            // tell whether the reward made it wrap.
            var stats = game.Get<IGameStateStorage>().Get().InternalStats;
            var income = stats.CumulativeIncome;
            // The notice tells which of the two outcomes happened, and with it which level is
            // right: GoodLevel when the save was set aside, otherwise the level of the case.
            var setAside = SceneObject
                .FindAll<StorageNoticePopupView>()
                .Any(notice => notice.Text.Contains(Told("Save.GameSetAside")));
            Assert.Equal(setAside ? GoodLevel : level, played);
            // Winning makes the game add to its counters, which is where a number at int.MaxValue
            // would wrap to a negative one.
            game.Get<SignalBus>().Fire(new CompleteCampaignLevelCheatSignal());
            game.Expect(() => game.State is not GameLoopState, "the level to end");
            // The autopilot goes through whatever lies between two levels, rewards and cases
            // included, until the next level is in play.
            Assert.True(new Autopilot(game).PlayUntil(() => game.State is GameLoopState, seconds: 60));
            Assert.Equal(played + 1, game.CampaignLevel);
            // Setting the save aside is logged as an error and is allowed; any other error fails
            // the case.
            Assert.DoesNotContain(game.Errors, error => !error.Contains("set aside"));
            Assert.InRange(game.Get<IGameStateStorage>().Get().Inventory.Cash.Amount, 0, int.MaxValue);
            // The income may stay or grow but not shrink. A case that starts at int.MaxValue
            // therefore has to stay there, where one more added with wrapping would give
            // int.MinValue.
            Assert.InRange(stats.CumulativeIncome, income, int.MaxValue);
        }
        // The second start shows that what was saved after the win can be read, without a single
        // error this time.
        using var again = Start();
        Assert.Equal(played + 1, again.CampaignLevel);
        Assert.Empty(again.Errors);
    }

    /// <summary>What the remote settings file may be that the game can't take: it is refused, and the game plays its own.</summary>
    static readonly Dictionary<string, Action<string>> RemoteDamage = new()
    {
        ["a named pipe"] = path => Process.Start("mkfifo", [path]).WaitForExit(),
        ["a link to a device that never ends"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["no skills"] = path => Transform(path, """{"SkillSet":[]}"""),
        ["no game settings"] = path => Transform(path, """{"GameSettings":null}"""),
        ["no squad"] = path => Transform(path, """{"SquadConfig":null}"""),
        ["no campaign"] = path => Transform(path, """{"Campaign":null}"""),
        ["no enemies"] = path => Transform(path, """{"EnemySet":[]}"""),
    };

    /// <summary>
    /// xUnit applies a timeout to asynchronous tests, which is why this one returns a Task although
    /// the work inside runs straight through.
    /// </summary>
    [Theory(Timeout = 60_000)]
    [MemberData(nameof(Remotes))]
    public async Task A_remote_configuration_that_the_game_cannot_take_is_refused_and_costs_no_progress(string damage)
    {
        var remote = Path.Combine(CopyPlayed(), FileRemoteConfigBackend.FileName);
        RemoteDamage[damage](remote);

        // On a thread of its own, so that a read that never ends fails this case by its time limit.
        await Task.Run(
            () =>
            {
                // The counter belongs to the current thread, so both readings have to be taken on
                // the thread that runs the session. There is no await in between that could move
                // the work elsewhere.
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var clock = Stopwatch.StartNew();
                using (var game = Start())
                {
                    Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
                    // 1L << 30 is 1 GiB. Reading from the endless device without a limit would
                    // pass it, even if the start came through in time.
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1L << 30);
                    Assert.Equal(GoodLevel, game.CampaignLevel);
                    // A pipe or device is reported as left unread, while settings that parse but
                    // lack a needed part are reported as impossible to play. Either wording counts
                    // as the refusal.
                    Assert.Contains(game.Host.Log.Entries, entry =>
                        entry.Message.Contains("left unread") || entry.Message.Contains("can't be played")
                    );
                }
                // With the remote file gone, the second start shows that the refused settings did
                // no harm to the saved level and cash.
                File.Delete(remote);
                using var again = Start();
                Assert.Equal(
                    (GoodLevel, GoodCash),
                    (again.CampaignLevel, again.Get<IGameStateStorage>().Get().Inventory.Cash.Amount)
                );
            },
            TestContext.Current.CancellationToken
        );
    }

    [Fact]
    public void Heroes_and_skills_that_only_a_remote_configuration_gave_wait_in_the_save_until_one_gives_them_again()
    {
        // A remote configuration once gave a hero of its own (a gang member, who has a unit) and a skill for the first hero; the player won both and
        // led with that hero. Then it was taken away.
        CopyPlayed();
        // The remote hero is entered in each place of the save that can name one: the character
        // list, the selection, the squad, the parts in the inventory and the loot of the last
        // level. An unknown id in any of them could make the game refuse the save.
        EditSave(folder, save =>
        {
            var set = save["CharacterSet"]!;
            ((JArray)set["Characters"]![0]!["Skills"]!).Add(JObject.FromObject(new { Id = RemoteSkill, Level = 1 }));
            ((JArray)set["Characters"]!).Add(
                JObject.FromObject(
                    new
                    {
                        Id = RemoteHero,
                        Level = 2,
                        Skills = new[] { new { Id = RemoteSkill, Level = 1 } },
                        TemporarySkills = Array.Empty<object>(),
                    }
                )
            );
            // The old selection is copied before it is overwritten, so that it still names the
            // hero who led before.
            set["PreviousSelectedCharacter"] = set["SelectedCharacter"];
            set["SelectedCharacter"] = RemoteHero;
            ((JArray)save["HeroesSquad"]!["Members"]!).Add(JObject.FromObject(new { CharacterId = RemoteHero }));
            ((JArray)save["Inventory"]!["CharacterParts"]!).Add(
                JObject.FromObject(new { CharacterId = RemoteHero, Amount = 5 })
            );
            // This is written as JSON text because "$type" can't be the name of a property in a C#
            // anonymous type.
            save["CampaignProgress"]!["LastCompletedLevelLoot"] = JArray.Parse(
                $$"""[{ "$type": "CharacterContent", "CharacterId": "{{RemoteHero}}", "Level": 1 }]"""
            );
        });

        // Each time a level is won, and saved, with what it gave.
        for (var start = 0; start < 2; start++)
        {
            using var game = Start();
            var heroes = game.Get<ICharacterProvider>().GetObtained();
            // The hero and the skill must be absent from play while the configuration lacks them,
            // yet the level must carry on from the last start: 3 on the first pass and 4 on the
            // second.
            Assert.Equal(
                (GoodLevel + start, false, false),
                (
                    game.CampaignLevel,
                    heroes.Any(hero => hero.Id == RemoteHero),
                    heroes[0].Skills.Any(skill => skill.Id == RemoteSkill)
                )
            );
            // The first win adds to the cash, so the amount is held to a lower bound and not to an
            // exact value.
            Assert.InRange(game.Get<IGameStateStorage>().Get().Inventory.Cash.Amount, GoodCash, int.MaxValue);
            // The remote hero was selected in the save, so the choice has to fall to the first
            // hero who can be played.
            Assert.Equal(heroes[0].Id, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
            // Unknown heroes and skills are not damage here, so the player must not be told that
            // anything was set aside.
            Assert.DoesNotContain(SceneObject.FindAll<StorageNoticePopupView>(), notice =>
                notice.Owner.ActiveInHierarchy
            );
            // The win makes the game save, which is the moment at which entries it could not use
            // might be dropped.
            game.Get<SignalBus>().Fire(new CompleteCampaignLevelCheatSignal());
            game.Expect(() => game.State is not GameLoopState, "the level to end");
            Assert.True(new Autopilot(game).PlayUntil(() => game.State is GameLoopState, seconds: 60));
            Assert.Equal(GoodLevel + start + 1, game.CampaignLevel);
            Assert.Empty(game.Errors);
        }
        // After two wins the level is 5. The text is searched for without a space after the colon,
        // the compact form in which the game saves, and this picks the current save among the
        // stored values.
        var kept = JObject.Parse(StoredTexts().First(text => text.Contains("\"CurrentLevel\":" + (GoodLevel + 2))));
        // The hidden hero must still be in the save along with his skill, and not just as a bare
        // id.
        Assert.Equal(
            [RemoteSkill],
            kept.SelectTokens($"$.CharacterSet.Characters[?(@.Id == '{RemoteHero}')].Skills[*].Id")
                .Select(id => (string?)id)
        );
        // Here the skill is looked for on the first hero, who stayed playable throughout while the
        // skill itself was left out.
        Assert.Single(kept.SelectTokens($"$.CharacterSet.Characters[0].Skills[?(@.Id == '{RemoteSkill}')]"));
        Assert.Single(kept.SelectTokens($"$.HeroesSquad.Members[?(@.CharacterId == '{RemoteHero}')]"));

        // Once a configuration offers them again, the entries kept in the save must come back into
        // play with the level reached meanwhile.
        File.WriteAllText(Path.Combine(folder, FileRemoteConfigBackend.FileName), GivingThemAgain());
        using var again = Start();
        var back = again.Get<ICharacterProvider>().GetObtained();
        Assert.Contains(back, hero => hero.Id == RemoteHero);
        Assert.Contains(back[0].Skills, skill => skill.Id == RemoteSkill);
        Assert.Equal(GoodLevel + 2, again.CampaignLevel);
    }

    // Any hero needs a unit of his own, and the content has none but those of the built-in heroes and the enemies.
    static readonly string RemoteHero = Foe.Green;
    const string RemoteSkill = "RemoteSkill";

    /// <summary>The built-in heroes and skills, and the remote's own hero and skill made after the first of each.</summary>
    static string GivingThemAgain()
    {
        var config = JObject.Parse(new JsonSerializer(new DefaultSerializerSettings()).Serialize(Economy.Config));
        // A transform replaces an array as a whole, so the built-in heroes have to be sent along
        // with the new one. The same holds for the skills below.
        var heroes = (JArray)config["CharacterSet"]!;
        // The clone is needed so that the new id does not rename the built-in hero. The other
        // fields are kept, which gives the new hero a complete set of settings.
        var hero = (JObject)heroes[0].DeepClone();
        hero["Id"] = RemoteHero;
        heroes.Add(hero);
        var skills = (JArray)config["SkillSet"]!;
        // The model is a skill of the first hero, and the clone keeps its "CharacterId", so the
        // new skill belongs to that hero too.
        var skill = (JObject)
            skills.First(entry => (string?)entry["CharacterId"] == (string?)heroes[0]["Id"]).DeepClone();
        skill["Id"] = RemoteSkill;
        // Without this the copy would unlock the same children as the skill it was made from.
        skill["UnlockSkills"] = new JArray();
        skills.Add(skill);
        return $$"""{"{{GameConfigModifier.RemoteKey}}":{{new JObject
        {
            ["CharacterSet"] = heroes,
            ["SkillSet"] = skills,
        }.ToString(Newtonsoft.Json.Formatting.None)}}}""";
    }

    /// <summary>
    /// Puts something else under the lock's name. The old entry is deleted first because a pipe or
    /// a link can't be made over an existing file, and the folder is returned unchanged so that the
    /// call fits the Make functions of the table.
    /// </summary>
    static string InPlaceOfTheLock(string folder, Action<string> make)
    {
        var path = Path.Combine(folder, DataFolderLock.FileName);
        File.Delete(path);
        make(path);
        return folder;
    }

    static void RemoveTheLock(string folder) => File.Delete(Path.Combine(folder, DataFolderLock.FileName));

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_that_reads_but_cannot_be_played_is_set_aside_for_the_good_copy(string damage)
    {
        // EditSave returns the exact text it stored, which the last check looks for again.
        var bad = EditSave(CopyPlayed(), SaveDamage[damage]);

        StartTwice("Save.GameSetAside", GoodLevel);
        // The refused save has to remain among the stored values, character for character, so that
        // the player loses nothing by its being set aside.
        Assert.Contains(bad, StoredTexts());
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_is_set_aside_and_play_goes_on_from_what_is_left(string damage)
    {
        var (spoil, phrase, level) = FileDamage[damage];
        spoil(CopyPlayed());
        // Lists the contents that match no file of the played folder, which are the ones the case
        // has changed. It has to be taken before the game starts and moves them. A case that
        // deletes a file adds nothing here, so the comparison below then has nothing to check.
        var damaged = Directory
            .GetFiles(folder)
            .Select(File.ReadAllBytes)
            .Where(bytes => !Directory.GetFiles(Played.Value).Any(path => File.ReadAllBytes(path).SequenceEqual(bytes)))
            .ToList();

        StartTwice(phrase, level);
        // What was damaged is still there as it was, under its own name or the one it was set aside as.
        var now = Directory.GetFiles(folder).Select(File.ReadAllBytes).ToList();
        Assert.All(damaged, bytes => Assert.Contains(now, kept => kept.SequenceEqual(bytes)));
        // Level 1 marks the cases with a missing or wrong key. The values can't be decrypted then,
        // but they must be kept under keys that begin with "unreadable:".
        if (level == 1)
            Assert.Contains(Read(folder, store => store.Keys.ToList()), key => key.StartsWith("unreadable:"));
    }

    /// <summary>
    /// Each value parses as a number but is of no use as a setting: not a number, far too large, or
    /// infinite.
    /// </summary>
    [Theory]
    [InlineData("CameraSensitivity", "NaN")]
    [InlineData("CameraSensitivity", "1e30")]
    [InlineData("UnitSpeed", "-Infinity")]
    public void A_setting_out_of_its_range_is_taken_at_its_default(string setting, string value)
    {
        EditStored(CopyPlayed(), setting, value);

        using var game = Start();
        // The mouse is moved and one frame is run, so that the swipe is worked out from the
        // sensitivity in force. A sensitivity that is not a number would carry over into it.
        game.Input.MoveMouse(new(40, 0));
        game.Host.Step();
        var swipe = game.Get<IRotationInput>().Swipe.Value;
        var settings = game.Get<IDevelopmentSettings>();
        Assert.True(float.IsFinite(swipe.X) && swipe.X != 0, $"The camera turns by {swipe.X}.");
        // Both settings are compared in every case: the spoiled one must be back at its default,
        // and the other must not have changed.
        Assert.Equal((0.25f, 0.2f), (settings.UnitsSpeed, settings.CameraSensitivity));
        Assert.Contains(game.Host.Log.Entries, entry => entry.Message.Contains($"The setting {setting} holds"));
    }

    [Fact]
    public void A_list_of_researched_enemies_that_is_no_list_is_set_aside()
    {
        // The text is valid JSON of the wrong shape, so it passes the parser and has to be caught
        // when a list is expected.
        EditStored(CopyPlayed(), "ResearchedUnits", """{"not":"a list"}""");

        using (var game = Start())
            Assert.Contains(game.Errors, error => error.Contains("ResearchedUnits is not a list"));
        Assert.Contains("""{"not":"a list"}""", StoredTexts());
    }

    [Fact]
    public void A_folder_in_use_or_that_cannot_be_written_keeps_the_good_game()
    {
        CopyPlayed();
        // The first store holds the folder's lock until the using ends, so the second must be
        // turned away. After that the lock has to be free again, or the start below would fail.
        using (new FilePreferenceStore(folder, new MemoryLog()))
            Assert.Throws<DataFolderInUseException>(() => new FilePreferenceStore(folder, new MemoryLog()));

        // A folder under the name saving.tmp makes saving fail while the existing files can still
        // be read. Play must go on with an error in the log, and the good game must be there once
        // the folder is gone.
        Directory.CreateDirectory(Path.Combine(folder, "saving.tmp"));
        using (var game = Start())
        {
            Assert.Equal(GoodLevel, game.CampaignLevel);
            Assert.Contains(game.Errors, error => error.Contains("can't be saved"));
        }
        Directory.Delete(Path.Combine(folder, "saving.tmp"));
        using var again = Start();
        Assert.Equal(
            (GoodLevel, GoodCash),
            (again.CampaignLevel, again.Get<IGameStateStorage>().Get().Inventory.Cash.Amount)
        );
    }

    /// <summary>
    /// A case with a refusal must stop with that reason, be cleared as the player would clear it,
    /// and then start. A case without one must start as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_the_game_cannot_use_stops_the_start_with_why_and_any_other_keeps_the_game(string trouble)
    {
        var (make, refusal, clear) = FolderTrouble[trouble];
        var data = make(CopyPlayed());
        if (refusal is not null)
        {
            // ThrowsAny also accepts types derived from IOException, since it is the message,
            // meant for the player, that is checked.
            var stopped = Assert.ThrowsAny<IOException>(() => OddEntry.Within(() => StartAsTheDesktop(data)));
            Assert.Contains(refusal, stopped.Message);
            Assert.EndsWith(".", stopped.Message);
        }
        clear?.Invoke(data);

        // The second start works only if the first has let go of the lock.
        for (var start = 0; start < 2; start++)
            StartAsTheDesktop(data);
        // The lock must still keep a second holder out after all this, also where it is reached
        // through a link to another file.
        using (DataFolderLock.Take(data))
            Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(data));
    }

    /// <summary>
    /// Starts as the desktop program does, the folder's lock first and then its log, and plays on the good progress.
    /// The log file then holds what the game wrote to its log.
    /// </summary>
    static void StartAsTheDesktop(string data)
    {
        // The lock is taken before anything else is opened, so a folder that can't be used stops
        // the start here with the reason. It is then handed to the preference store, and must be
        // free once the session has ended.
        var folderLock = DataFolderLock.Take(data);
        var log = new MemoryLog();
        using (var file = new LogFile(data))
        {
            // The session ends before the log file does, so messages from its shutdown can still
            // be written to the file.
            using (
                var game = new GameSession(
                    new HeadlessHost(1, 1f / 60, new FilePreferenceStore(data, file, folderLock), data, log: log)
                )
            )
            {
                game.Expect(() => game.State is GameLoopState, "play", seconds: 10);
                Assert.Equal(
                    (GoodLevel, GoodCash),
                    (game.CampaignLevel, game.Get<IGameStateStorage>().Get().Inventory.Cash.Amount)
                );
            }
            // The host logs to memory in this set-up, so its entries are copied into the file
            // here. That is what puts the file itself to the test.
            foreach (var (level, message) in log.Entries)
                file.Write(level, message);
            Assert.True(file.IsWritable);
        }
        // Read after the file has been closed, so that what it buffered has been written out.
        var kept = File.ReadAllText(Path.Combine(data, "tarvisk.log"));
        Assert.All(log.Entries.Take(5), entry => Assert.Contains(entry.Message, kept));
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void What_is_no_save_is_set_aside_within_seconds_and_saving_goes_on(string input)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The pipes and the device here are made the Linux way.");
        var (spoil, phrase, level) = HostileInput[input];
        // The damage is done before the timed part, so the limits of WithinTenSeconds apply to the
        // game alone.
        spoil(CopyPlayed());

        WithinTenSeconds(() =>
        {
            using var game = Start();
            Assert.Equal(level, game.CampaignLevel);
            var notice = Assert.Single(SceneObject.FindAll<StorageNoticePopupView>());
            Assert.Contains(Told(phrase), notice.Text);
            // Saving has to work again after the damage. The level is raised by one, from 3 to 4
            // or from 1 to 2 where the key was lost, so the next start can tell this save from the
            // old copy.
            game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = level + 1);
            game.Host.Step();
            Assert.Null(Preferences.SaveProblem);
        });
        // The first session was disposed inside its own call, which frees the folder for this one.
        WithinTenSeconds(() =>
        {
            using var again = Start();
            Assert.Equal(level + 1, again.CampaignLevel);
        });
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_told_on_screen_and_saved_once_it_can_be()
    {
        Cut(CopyPlayed(), 0.5);
        // The order matters: with the attribute set, the file could not have been cut any more.
        // Setting it can fail, for lack of rights or of support in the file system, and the case
        // is then skipped.
        Assert.SkipUnless(Attribute(MainFile(folder), "+i"), "No file here can be kept from being moved.");
        try
        {
            WithinTenSeconds(() =>
            {
                using var game = Start();
                Assert.Equal(GoodLevel, game.CampaignLevel);
                // This change can't reach the disk yet, because the damaged file in its place
                // can't be moved away. It stays in memory until a later try succeeds.
                game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = GoodLevel + 1);
                game.Host.Step(2);
                var notice = Assert.Single(SceneObject.FindAll<SaveProblemView>());
                Assert.True(notice.Panel.ActiveInHierarchy);
                Assert.Contains("preferences.txt is damaged", notice.Text.Text);

                // The attribute is taken off while the game is running, so the waiting save has to
                // go through by itself, without a restart or another change.
                Attribute(MainFile(folder), "-i");
                game.Expect(() => !notice.Panel.ActiveInHierarchy, "the save once the file can be moved", seconds: 5);
            });
        }
        finally
        {
            // This also covers a failure halfway: with the attribute still set, Dispose could not
            // delete the folder. Taking it off a second time changes nothing.
            Attribute(MainFile(folder), "-i");
        }
        WithinTenSeconds(() =>
        {
            using var again = Start();
            Assert.Equal(GoodLevel + 1, again.CampaignLevel);
        });
        // Set aside once, and not copied at each try before.
        Assert.Equal(
            [FilePreferenceStore.FileName + ".damaged1"],
            Directory.GetFileSystemEntries(folder, "*.damaged*").Select(Path.GetFileName)
        );
    }

    /// <summary>
    /// Runs a start on a thread of its own, so that one that hangs fails its case rather than holding the suite: a pipe
    /// that holds it is then given a writer, which lets it go on. What the start allocates bounds what it held.
    /// </summary>
    void WithinTenSeconds(Action start)
    {
        Exception? failure = null;
        var allocated = 0L;
        var thread = new Thread(() =>
        {
            // An exception that leaves a thread ends the whole test process, so it is kept here
            // and thrown again by the caller.
            try
            {
                start();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            // The counter is per thread, so it has to be read on this one, after the work has
            // ended in success or in failure.
            allocated = GC.GetAllocatedBytesForCurrentThread();
        });
        var clock = Stopwatch.StartNew();
        thread.Start();
        if (!thread.Join(TimeSpan.FromSeconds(10)))
        {
            // Opening a pipe for reading blocks until someone opens it for writing. Each writer
            // opens and closes the pipe, so the reader gets an end of file and can finish.
            foreach (
                var pipe in Directory.GetFileSystemEntries(folder).Where(p => StoredFile.NotAFile(p) == "a named pipe")
            )
                new Thread(() => new FileStream(pipe, FileMode.Open, FileAccess.Write).Dispose())
                {
                    // The opening for writing blocks as well when nobody reads, and a background
                    // thread does not keep the process alive.
                    IsBackground = true,
                }.Start();
            // The released start gets time to end, but the case fails in any event: hanging for
            // ten seconds is already the fault being looked for.
            thread.Join(TimeSpan.FromSeconds(10));
            Assert.Fail($"The start took more than 10 s. {failure?.Message}");
        }
        // The first failure is kept as the inner exception, so the assertion that failed on the
        // other thread still shows in the report. It comes before the check of the memory, which
        // would otherwise hide it.
        if (failure is not null)
            throw new InvalidOperationException($"The start failed after {clock.Elapsed.TotalSeconds:F1} s.", failure);
        // 1L << 30 is 1 GiB, and shifting the count right by 20 turns bytes into megabytes for the
        // message. A start that read an endless device without a limit would go over it.
        Assert.True(allocated < 1L << 30, $"The start allocated {allocated >> 20} MB.");
    }

    /// <summary>
    /// Gives the part of the phrase before its first placeholder, since what the game fills in
    /// differs from case to case. First throws when the key is unknown, so a renamed phrase fails
    /// here.
    /// </summary>
    static string Told(string phrase) =>
        Phrases.Read(SystemLanguage.English).First(line => line.Key == phrase).Text.Split("{0}")[0];

    /// <summary>
    /// The first start must give exactly one notice with the expected phrase. It has to be disposed
    /// before the second, which must then come up on the same progress.
    /// </summary>
    void StartTwice(string phrase, int level)
    {
        using (var game = Start())
        {
            Assert.Equal(level, game.CampaignLevel);
            var notice = Assert.Single(SceneObject.FindAll<StorageNoticePopupView>());
            var told = Phrases.Read(SystemLanguage.English).First(line => line.Key == phrase).Text.Split("{0}")[0];
            Assert.Contains(told, notice.Text);
            // The player's log must describe the damage in words, so a raw exception name in any
            // entry fails the case.
            Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Message.Contains("Exception"));
        }
        using var again = Start();
        Assert.Equal(level, again.CampaignLevel);
        // The cash is compared where the good progress is expected back; a new game starts with an
        // amount of its own.
        if (level == GoodLevel)
            Assert.Equal(GoodCash, again.Get<IGameStateStorage>().Get().Inventory.Cash.Amount);
    }

    /// <summary>
    /// Opens the case's folder as both store and data folder and returns once the player has
    /// control. The store holds the lock until the session is disposed, so two of these can't
    /// overlap on one folder.
    /// </summary>
    GameSession Start()
    {
        var log = new MemoryLog();
        return new GameSession(
            new HeadlessHost(1, 1f / 60, new FilePreferenceStore(folder, log), folder, log: log)
        ).WaitForControl();
    }

    /// <summary>
    /// The first use of Played makes the played folder, and later cases copy from it. File.Copy
    /// without an overwrite flag throws when the target exists, so this can be called once per
    /// case.
    /// </summary>
    string CopyPlayed()
    {
        foreach (var file in Directory.GetFiles(Played.Value))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    /// <summary>
    /// Preferences refers to the store of the host that is running, so the values are read inside
    /// Read, while its host is open. The list is built there too, before the host goes.
    /// </summary>
    List<string> StoredTexts() =>
        Read(folder, _ => Preferences.Encrypted.Keys.ToList().ConvertAll(key => Preferences.Encrypted.GetString(key)));

    static string MakePlayedFolder()
    {
        var played = Directory.CreateTempSubdirectory("tarvisk-played").FullName;
        var log = new MemoryLog();
        // The session is disposed as the method returns, which releases the folder before any file
        // in it is copied.
        using var game = new GameSession(
            new HeadlessHost(1, 1f / 60, new FilePreferenceStore(played, log), played, log: log)
        ).WaitForControl();
        // Twice, so that the copy that the game keeps of the one before is this progress too.
        for (var i = 0; i < 2; i++)
            game.Get<IGameStateStorage>()
                .Change(state =>
                {
                    state.CampaignProgress.CurrentLevel = GoodLevel;
                    state.Inventory.Cash = new(GoodCash);
                });
        // A frame is run after the changes, before the session is closed and its files are copied.
        game.Host.Step();
        return played;
    }

    /// <summary>
    /// The transform is placed under the key as JSON itself, not as a quoted text, so a broken one
    /// would break the whole file.
    /// </summary>
    static void Transform(string path, string transform) =>
        File.WriteAllText(path, $$"""{"{{GameConfigModifier.RemoteKey}}":{{transform}}}""");

    static string MainFile(string folder) => Path.Combine(folder, FilePreferenceStore.FileName);

    static string Key(string folder) => Path.Combine(folder, FilePreferenceStore.SecretName);

    static string CopyFile(string folder) => Path.Combine(folder, FilePreferenceStore.BackupName);

    /// <summary>
    /// Pipes, links and folders can't be made over an existing file, so the name is freed first.
    /// </summary>
    static void Replace(string path, Action<string> make)
    {
        File.Delete(path);
        make(path);
    }

    static void Pipe(string path) => Run("mkfifo", path);

    /// <returns>Whether the file system took the attribute.</returns>
    static bool Attribute(string path, string change) => Run("chattr", change, path);

    /// <summary>
    /// Returns false both when the command exits with an error and when it does not exist, so a
    /// caller can skip its case. The error stream is redirected to keep the command's complaints
    /// out of the test output.
    /// </summary>
    static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The host, and with it the lock, is released as this returns. The function passed in has to
    /// return finished results: a lazy query would run against a store that is already closed.
    /// </summary>
    static T Read<T>(string folder, Func<IPreferenceStore, T> read)
    {
        using var host = new HeadlessHost(
            storage: new FilePreferenceStore(folder, new MemoryLog()),
            dataFolder: folder
        );
        return read(host.Storage);
    }

    /// <summary>Changes the saved game as the game would write it, encrypted and under its checksum.</summary>
    /// <returns>The text it now holds.</returns>
    static string EditSave(string folder, Action<JObject> change)
    {
        // The edited text leaves through this variable, because the change passed to EditStored
        // returns it to the store. An exception in the change leaves the save as it was, since
        // nothing is set or committed by then.
        var text = "";
        EditStored(
            folder,
            () => GameStateStorage.GameStateKey,
            saved =>
            {
                var save = JObject.Parse(saved);
                change(save);
                return text = save.ToString();
            }
        );
        return text;
    }

    /// <summary>
    /// Replaces the value whatever it held before, so the old one is ignored.
    /// </summary>
    static void EditStored(string folder, string key, string value) => EditStored(folder, () => key, _ => value);

    /// <summary>
    /// The key comes as a function, so it is evaluated after the host has been made and not by the
    /// caller beforehand. The same holds for the change, which gets the decrypted value.
    /// </summary>
    static void EditStored(string folder, Func<string> key, Func<string, string> change)
    {
        using var host = new HeadlessHost(
            storage: new FilePreferenceStore(folder, new MemoryLog()),
            dataFolder: folder
        );
        Preferences.Encrypted.SetString(key(), change(Preferences.Encrypted.GetString(key())));
        // There is one commit, so the copy that the store keeps of the version before still holds
        // the good progress. A second commit would put the damaged save there as well.
        host.Storage.Commit();
    }

    static void Cut(string folder, double share)
    {
        var bytes = File.ReadAllBytes(MainFile(folder));
        // Keeps the first part of the file, rounded down to whole bytes: half of 1001 bytes leaves
        // 500. The checksum line stands at the start, so what is lost is the end of the body.
        File.WriteAllBytes(MainFile(folder), bytes[..(int)(bytes.Length * share)]);
    }

    static void FlipABit(string folder)
    {
        var bytes = File.ReadAllBytes(MainFile(folder));
        // Changes one bit of the middle byte and leaves the length alone; an "A" (0x41), for
        // example, turns into an "E" (0x45). Just the checksum can reveal a change that still
        // reads as text.
        bytes[bytes.Length / 2] ^= 4;
        File.WriteAllBytes(MainFile(folder), bytes);
    }

    /// <summary>A body under a checksum that holds, as if the store itself had written it.</summary>
    static void Checksummed(string path, string body) =>
        File.WriteAllText(path, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body))) + "\n" + body);
}
