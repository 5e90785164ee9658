/*
 * Checks how a game starts: the logged order of its startup steps, the preparation done on other
 * threads, the quality chosen for a software renderer, and that logged errors reach the test. Most
 * tests start a GameSession and read its log, errors or settings; the threading test deliberately
 * starts none. The other tests in these files that assert an empty Errors list depend on the first
 * check here.
 */
using System.Runtime.CompilerServices;
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Tests;

public class BootTests
{
    [Fact]
    public void A_game_under_test_writes_what_its_services_log_so_that_no_error_goes_unseen()
    {
        using var game = GameSession.Play();

        game.Get<ILogger>().LogError("Rig", "a fault under test");

        Assert.Contains("Rig: a fault under test", game.Errors);
    }

    // Nothing waits for some of it, so one that always failed there would only leave every start slower, unseen.
    [Fact]
    public async Task What_the_start_works_out_on_other_threads_needs_no_game_there()
    {
        // No session is created in this test, so preparation that needed one would throw, and the
        // await passes the exception on to the test.
        await Task.Run(
            () =>
            {
                DefaultSerializerSettings.Prepare();
                Preferences.Prepare();
                foreach (var hero in HeroPictures.All)
                    hero.Body.Prepare();
                // Forces the static constructor to run here instead of at the type's first use.
                // The runtime runs it once per process, so this does nothing if the type is
                // already initialized.
                RuntimeHelpers.RunClassConstructor(typeof(PhaseFactory).TypeHandle);
            },
            TestContext.Current.CancellationToken
        );
    }

    [Fact]
    public void A_first_start_writes_the_funnel_in_order_and_ends_with_the_hero_under_control()
    {
        string[] funnel =
        [
            "Game.Initialize",
            "BootstrapState.Enter",
            "BootstrapState.Exit",
            "ServicesInitializeState.Enter",
            "InitializeFirebase.Begin",
            "InitializeFirebase.End",
            "LoadRemoteData.Begin",
            "LoadRemoteData.End",
            "ServicesInitializeState.Exit",
            "PreloadedState.Enter",
            "PreloadedState.Exit",
            "LoadLevelState.Enter",
            "LoadLevelScene.Begin",
            "LoadLevelScene.End",
            "InitializeAdService.Begin",
            "InitializeAdService.End",
            "LoadLevelState.Exit",
            "LoginGameState.Enter",
            "LoginGameState.Exit",
            "BuildGameState.Enter",
            "SpawnEntities.Begin",
            "SpawnEntities.End",
            "BuildGameState.Exit",
            "GamePreparedState.FirstEnter",
        ];
        using var game = GameSession.Play();

        // Each funnel entry is mapped to the step it names, with the equals sign closing the name
        // so that a longer one cannot match. A step not in the list becomes null and is dropped by
        // OfType, so extra steps pass while a missing, repeated or misplaced one fails.
        var written = game
            .Host.Log.Entries.Where(entry => entry.Message.Contains("[TechFunnelLogger]"))
            .Select(entry => Array.Find(funnel, step => entry.Message.Contains($"TF.{step}=")));
        Assert.Equal(funnel, written.OfType<string>());

        // Control is proved by movement: the autopilot has to bring the hero more than 20 units
        // from the start, height left out, within 20 seconds.
        var start = game.Hero.Body.Position;
        Assert.True(
            new Autopilot(game).PlayUntil(() => (game.Hero.Body.Position - start).Flat.Length > 20, seconds: 20)
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_software_renderer_starts_on_low_quality()
    {
        var host = new HeadlessHost();
        // Set after the host exists and before the session is built, because the quality level is
        // settled while the session starts.
        GraphicsQuality.IsSoftware = true;
        using var game = new GameSession(host).WaitForControl();
        Assert.Equal(GraphicsQuality.Low, GraphicsQuality.Level);
    }
}
