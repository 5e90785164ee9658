/*
 * Covers how a saved game is read, migrated, refused and recovered. One full document serves both
 * the round trip and the migrations, where it is relabelled with an older version or loses a
 * section. The recovery tests replace the stored text or spoil the state, restart, and check that
 * the last good copy or a new game takes over. Comparisons go through Verbatim, which keeps dates
 * as the text they were.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Tests;

public class SavedGameTests
{
    /// <summary>
    /// Labelled with the version that migration ends at, so it loads as current unless SavedBy
    /// changes the label. The rows below rely on its values, such as the 10 parts required, the
    /// sequence Retired and the loot box key Docks.
    /// </summary>
    const string Document = """
        {
          "DeviceId": "d", "ApplicationStore": 1, "ClientVersion": "3.8.0", "ABTestGroup": "default",
          "IsWelcomeChestShown": true, "IsNoAdsPurchased": false, "IsFamilyPolicyAgreed": true, "IsMajorVersionUpdate": false,
          "LevelsDatabaseId": "Campaign", "QualityLevel": 2, "CreatedAt": "2024-05-01T10:20:30.5Z",
          "Inventory": {
            "Cash": { "Amount": 1500 }, "HeroTokens": { "Amount": 2 }, "AdTokens": { "Amount": 0 },
            "CharacterShards": [{ "CharacterId": "Weblord", "Amount": 1 }], "Chests": [{ "ChestId": "Street", "Amount": 3 }],
            "CharacterParts": [{ "CharacterId": "Nyxara", "Amount": 5 }]
          },
          "Player": { "Nickname": "Player", "Country": "US" },
          "CampaignProgress": {
            "CurrentLevel": 4,
            "LastCompletedLevelLoot": [
              { "$type": "CharacterContent", "CharacterId": "Nyxara", "Level": 1 },
              { "$type": "SkillContent", "SkillId": "WebShot", "Level": 1 },
              { "$type": "ResourceContent", "Resource": { "$type": "Cash", "Amount": 70 } }
            ],
            "LastCompletedLevelCasesReward": [{ "Content": { "$type": "NoAdsContent" }, "Rarity": 4, "IsHide": true }],
            "IsLastCompletedLevelBoss": false, "LastCompletedLevelMetaGameType": 3, "IsLastCompletedLevelHasCompleteScreen": true,
            "CasesMetaGameShownCount": 1, "BossCasesMetaGameShownCount": 0
          },
          "CharacterSet": {
            "SelectedCharacter": "Weblord", "PreviousSelectedCharacter": "Weblord", "TemporaryCharacters": [],
            "Characters": [{ "Id": "Weblord", "Level": 1, "Skills": [{ "Id": "WebShot", "Level": 1 }, { "Id": "AirCombo", "Level": 1 }], "TemporarySkills": [] }]
          },
          "HeroesSquad": { "Members": [{ "CharacterId": "Weblord" }] },
          "OfferSet": {
            "Offers": [{ "Id": "StarterPack", "Timer": { "IsStarted": false, "StartTime": "2024-05-01T10:00:00Z", "Duration": "1.00:00:00" }, "IsForciblyShown": true }],
            "AcceptLog": { "StarterPack": { "Count": 1, "LastTimestamp": "2024-05-01T11:00:00Z" } }
          },
          "NotConsumedContent": {
            "ChestDropResults": [{ "ChestId": "Street", "DropItems": [{
              "Id": "0f8fad5b-d9cb-469f-a165-70867728950e",
              "ContentItem": { "Content": { "$type": "ResourceContent", "Resource": { "$type": "CharacterParts", "CharacterId": "Nyxara", "Amount": 2 } }, "Rarity": 1, "IsHide": false }
            }] }]
          },
          "InAppPurchaseStats": { "Count": 1, "TotalUSD": 2.99 },
          "CampaignStats": { "LevelInSession": 4 },
          "TutorialProgress": { "CompletedSequences": ["Swing"] },
          "DailyRewards": { "RewardSetId": "Rising", "ClaimedCount": 2, "Timer": { "IsStarted": false, "StartTime": "0001-01-01T00:00:00", "Duration": "00:00:00" } },
          "InternalStats": {
            "Data": { "taps": 2 }, "SlowFrameRatio": { "3": 12 }, "CumulativeIncome": 1600, "CumulativeExpense": 100,
            "RewardedAdWatchedCount": 1, "RewardedAdLastWatchedAtCampaignLevel": 2
          },
          "CharacterUnlock": { "UnlockSequence": { "Id": "Retired", "Sequence": [
            { "CharacterId": "Nyxara", "CampaignLevelRequired": 1, "CharacterPartsRequired": 10, "CharacterPartsLevelReward": 3, "BoostPercent": 0.25 }
          ] } },
          "PremiumSubscription": { "Timer": { "IsStarted": false, "StartTime": "0001-01-01T00:00:00", "Duration": "00:00:00" }, "IsShown": false },
          "PromoCharacters": { "ShowLog": { "3": "Nyxara" } },
          "WorldProgressState": { "CharacterPosition": { "x": 1.5, "y": 0.0, "z": -2.0 } },
          "AnalyticsState": { "CameraManuallyRotatedCounter": 7 },
          "LootBoxProgressState": { "OpenedLootBoxId": [4], "OpenedLootBox": { "Docks": [4] } }
        }
        """;

    [Fact]
    public void A_document_is_written_back_with_exactly_the_keys_and_forms_it_was_read_with()
    {
        using var game = new MetagameRig();
        var serializer = game.Get<IDataSerializer>();

        var written = serializer.Serialize(serializer.Deserialize<GameState>(Document));

        // DeepEquals ignores the order of keys but not of array items, and a key added, lost or
        // written in another form fails.
        Assert.True(JToken.DeepEquals(Verbatim(Document), Verbatim(written)), written);
        Assert.Null(serializer.Deserialize<GameState>("{}").AnalyticsState);
        Assert.DoesNotContain("QualityLevel", serializer.Serialize(new GameState()));
    }

    /// <summary>
    /// Rows sit on both sides of a step: 2.3.9 loses its ShowLog and 2.4.0 keeps it. Versions
    /// compare by number, since 3.7.10 counts as later than 3.7.5 and keeps Docks. A removed
    /// section is filled from defaults. A sequence with a known id takes the configured 20 parts
    /// over the saved 10, while the unknown Retired stays. "0.9" and "someday" keep their progress.
    /// </summary>
    [Theory]
    [InlineData("2.3.9", "PromoCharacters.ShowLog", "{}")]
    [InlineData("2.4.0", "PromoCharacters.ShowLog", """{"3":"Nyxara"}""")]
    [InlineData("3.2.0", "InternalStats.SlowFrameRatio", "{}")]
    [InlineData("3.3.0", "AnalyticsState.CameraManuallyRotatedCounter", "0")]
    [InlineData("3.5.2", "LootBoxProgressState", """{"OpenedLootBoxId":[],"OpenedLootBox":{"City_big":[]}}""")]
    [InlineData("3.7.5", "LootBoxProgressState.OpenedLootBox", """{"City_big":[4]}""")]
    [InlineData("3.7.10", "LootBoxProgressState.OpenedLootBox", """{"Docks":[4]}""")]
    [InlineData("3.7.10", "HeroesSquad.Members", """[{"CharacterId":"Weblord"}]""", "HeroesSquad")]
    [InlineData("3.8.0", "CharacterUnlock.UnlockSequence.Id", "\"Retired\"")]
    [InlineData("3.8.0", "CharacterUnlock.UnlockSequence.Id", "\"Chapter1\"", "CharacterUnlock")]
    [InlineData("3.8.0", "CharacterUnlock.UnlockSequence.Sequence[0].CharacterPartsRequired", "20", "", "Chapter1")]
    [InlineData("0.9", "CampaignProgress.CurrentLevel", "4")]
    [InlineData("someday", "Inventory.Cash.Amount", "1500")]
    public void Migration_runs_the_steps_after_the_saved_version(
        string version,
        string path,
        string expected,
        string missing = "",
        string sequence = ""
    )
    {
        using var game = new MetagameRig(savedGame: SavedBy(version, missing, sequence));
        game.Get<IGameStateStorage>().Save();

        var saved = Verbatim(game.StoredText);
        // The token is compared as compact JSON, which is why expected strings carry their own
        // quotes.
        Assert.Equal(expected, saved.SelectToken(path)!.ToString(Formatting.None));
        Assert.Equal(("3.8.0", 0), (game.State.ClientVersion, game.State.CampaignStats.LevelInSession));
    }

    [Fact]
    public void The_major_update_starts_again_with_compensation_and_what_was_bought()
    {
        using var game = new MetagameRig();
        game.StoredText = SavedBy("1.5.0");
        // The preference says 0 while the document says 2, and the result is Low, so the quality
        // comes from the preference here.
        Preferences.Encrypted.SetInt("QualityLevel", 0);
        game.Restart();
        // The second restart shows that the update runs once: the compensation isn't paid again,
        // and its results were saved.
        game.Restart();

        Assert.Equal(
            (1, 6000, QualityLevel.Low),
            (game.State.CampaignProgress.CurrentLevel, game.Cash, game.State.QualityLevel)
        );
        Assert.True(game.State is { IsMajorVersionUpdate: true, IsNoAdsPurchased: true });
        Assert.Contains(Shop.StarterPack, game.State.OfferSet.AcceptLog.Keys);
    }

    /// <summary>
    /// In turn: broken syntax, an object with nothing in it, a type name from outside the game, a
    /// known type where content is expected, and an empty hero id. The last three are well-formed
    /// JSON, so parsing alone wouldn't stop them.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("{}")]
    [InlineData(
        """{ "CampaignProgress": { "LastCompletedLevelLoot": [{ "$type": "System.IO.FileInfo, System.IO.FileSystem" }] } }"""
    )]
    [InlineData("""{ "CampaignProgress": { "LastCompletedLevelLoot": [{ "$type": "Cash" }] } }""")]
    [InlineData("""{ "Inventory": { "CharacterParts": [{ "CharacterId": "", "Amount": 1 }] } }""")]
    public void An_unreadable_game_is_set_aside_for_the_last_good_copy_or_else_a_new_game(string text)
    {
        using (var game = new MetagameRig())
        {
            game.Get<IInventoryService>().AddCash(new(70));
            // Only the main text is replaced, so the copy holding 70 cash is still there to go
            // back to.
            game.StoredText = text;
            game.Restart();
            Assert.Equal(70, game.Cash);
            AssertSetAside(game);
        }

        // Here the bad text is the first thing the game loads, so there is no copy and a new game
        // with no cash begins.
        using var withoutCopy = new MetagameRig(savedGame: text);
        Assert.Equal(0, withoutCopy.Cash);
        AssertSetAside(withoutCopy);

        void AssertSetAside(MetagameRig game)
        {
            // The refused text must still be stored word for word under some key, whichever it is,
            // so nothing of the player's is lost.
            Assert.Contains(
                text,
                Preferences.Encrypted.Keys.ToList().Select(key => Preferences.Encrypted.GetString(key))
            );
            Assert.Contains(game.Host.Errors, error => error.Contains("was set aside"));
        }
    }

    [Fact]
    public void A_game_that_cannot_be_played_is_never_kept_as_the_copy_to_go_back_to()
    {
        using var game = new MetagameRig();
        game.Get<IInventoryService>().AddCash(new(70));
        var storage = game.Get<IGameStateStorage>();
        // Level 0 can't be played, while the 70 cash saved before it belongs to the last good
        // state.
        storage.Change(state => state.CampaignProgress.CurrentLevel = 0);
        // A second save would have made the first one the copy.
        storage.Save();
        // Copied before the restart, since the complaint is about the saves made in this session.
        var told = game.Host.Errors.ToList();

        game.Restart();
        Assert.Equal((1, 70), (game.State.CampaignProgress.CurrentLevel, game.Cash));
        Assert.Contains(told, error => error.Contains("can't be played as it now stands"));
    }

    [Fact]
    public void A_game_is_judged_by_the_heroes_and_skills_that_the_built_in_configuration_knows_too()
    {
        using var game = new MetagameRig();
        var serializer = game.Get<IDataSerializer>();
        // A round trip through the serializer gives a separate configuration, so emptying its
        // lists leaves the shared Economy.Config as it was.
        var bare = serializer.Deserialize<GameConfig>(serializer.Serialize(Economy.Config));
        (bare.CharacterSet, bare.SkillSet) = ([], []);
        var playing = new Playing(bare);

        var check = new SavedGameCheck(
            new CharacterConfiguration(playing),
            new SkillConfiguration(playing),
            game.Get<IConfigProviderService>()
        );

        // Null means no problem: the played configuration knows no heroes or skills, so those in
        // the state can only be recognised through the third argument.
        Assert.Null(check.Problem(game.State));
    }

    sealed class Playing(GameConfig config) : IGameConfigProvider
    {
        public GameConfig Get() => config;
    }

    /// <summary>
    /// By default Json.NET turns strings that look like dates into date values, which could be
    /// written back in another form and hide or fake a difference.
    /// </summary>
    static JObject Verbatim(string text) =>
        JObject.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None });

    /// <param name="sequence">An unlock sequence that the saved one is renamed to.</param>
    static string SavedBy(string version, string missing = "", string sequence = "")
    {
        // Parsed anew on each call, so one row's edits never reach another.
        var document = Verbatim(Document);
        document["ClientVersion"] = version;
        // The default names no section of the document, so nothing is removed then.
        document.Remove(missing);
        if (sequence.Length > 0)
            document["CharacterUnlock"]!["UnlockSequence"]!["Id"] = sequence;
        return document.ToString();
    }
}
