/*
 * Checks how FilePreferenceStore keeps preferences on disk through encryption, damage, a full
 * disk, size limits, a second opener and sudden kills. Most tests run short game sessions through
 * Play, which opens a store on the test's temporary folder and closes it again, so a later session
 * sees only what reached the disk. Others open the store directly to watch single commits. The
 * kill test starts this assembly as a child process, which SaveForEverIfVictim turns into an
 * endless saver, and then reads what the child left behind.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Tarvisk.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Both the switch and the argument: when this environment variable is set, the process becomes
    /// a victim and its value is the folder to save in.
    /// </summary>
    const string VictimFolder = "TARVISK_SAVE_FOR_EVER";

    /// <summary>
    /// The test framework makes a new instance for each test case, so no case sees another's files
    /// or log.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tarvisk").FullName;
    readonly MemoryLog log = new();

    string MainFile => Path.Combine(folder, FilePreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Encrypted_values_come_back_are_not_in_the_file_and_cannot_be_moved_to_another_key()
    {
        Play(() => Preferences.Encrypted.SetString("hero", "Weblord"));
        Assert.DoesNotContain("Weblord", File.ReadAllText(MainFile));
        // Unix file modes can't be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(folder, FilePreferenceStore.SecretName))
            );

        // A second session, so the value has to come from the file and be decrypted with the
        // secret kept beside it.
        Play(() =>
        {
            Assert.Equal("Weblord", Preferences.Encrypted.GetString("hero"));
            // Encrypted values lie in the plain store under an "encrypted:" prefix, so the
            // ciphertext can be copied to another name. Reading it there must give the default,
            // not "Weblord".
            Preferences.Plain.SetString("encrypted:villain", Preferences.Plain.GetString("encrypted:hero"));
            Assert.Equal("none", Preferences.Encrypted.GetString("villain", "none"));
        });
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used()
    {
        // Two sessions, so that the save with 7 is left as the last good copy behind the file with
        // 8.
        Play(() => Preferences.Plain.SetInt("level", 7));
        Play(() => Preferences.Plain.SetInt("level", 8));
        // Changes the value but not the checksum above it, so the file still reads well and only
        // the checksum gives it away.
        var damaged = File.ReadAllText(MainFile).Replace("\"8\"", "\"9\"");
        File.WriteAllText(MainFile, damaged);

        // The result tells which copy was read: 7 + 10 = 17 from the good copy, where the damaged
        // file would give 19 and an empty store 10.
        Play(() => Preferences.Plain.SetInt("level", Preferences.Plain.GetInt("level") + 10));

        Play(() => Assert.Equal(17, Preferences.Plain.GetInt("level")));
        Assert.Equal(damaged, File.ReadAllText(MainFile + ".damaged1"));
        Assert.Contains("damaged", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        // A folder under the temporary file's name keeps the store from creating that file.
        Directory.CreateDirectory(Path.Combine(folder, "saving.tmp"));
        Play(() => Preferences.Plain.SetInt("level", 1));
        Assert.Contains("can't be saved", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_full_disk_is_told_for_as_long_as_it_lasts_and_the_save_lands_once_there_is_room()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "No device that is always full.");
        Play(() => Preferences.Plain.SetInt("level", 1));
        // The save's temporary file takes no room to open, and none of its text: the disk is full. Dropping it is
        // what makes room here.
        var temporary = Path.Combine(folder, "saving.tmp");
        // Writing to /dev/full fails with "no space left", though opening it succeeds.
        File.CreateSymbolicLink(temporary, "/dev/full");

        // Through the port, as the game asks.
        using (IPreferenceStore store = new FilePreferenceStore(folder, log))
        {
            store["level"] = "2";
            store.Commit();
            Assert.Contains("No space left", store.SaveProblem);
            Assert.Contains("Progress can't be saved", Assert.Single(log.Errors));
            // The link must be gone after the failed commit, or the retries below would write to
            // the full device again.
            Assert.False(File.Exists(temporary));
            Assert.Contains("\"1\"", File.ReadAllText(MainFile));

            // No further change: the save is tried again all the same.
            for (var frame = 0; frame < 200 && store.SaveProblem is not null; frame++)
                store.Commit();
            Assert.Null(store.SaveProblem);
            Assert.Contains("\"2\"", File.ReadAllText(MainFile));
        }
        // Looked for among all entries, as the recovery needn't be logged as an error.
        Assert.Contains(log.Entries, entry => entry.Message == "Progress is saved again.");
    }

    [Fact]
    public void A_file_as_large_as_a_save_may_be_is_read_one_byte_more_is_set_aside_and_none_so_large_is_written()
    {
        const int Limit = FilePreferenceStore.MaxFileBytes;
        WriteOfSize(Limit);
        using (var store = new FilePreferenceStore(folder, log))
            Assert.NotNull(store["ballast"]);

        WriteOfSize(Limit + 1);
        using (var store = new FilePreferenceStore(folder, log))
        {
            Assert.Null(store["ballast"]);
            Assert.Equal(Limit + 1, new FileInfo(MainFile + ".damaged1").Length);

            // The value alone is as long as the limit, so with its key, quotes and checksum the
            // file must exceed it.
            store["ballast"] = new string('a', Limit);
            store.Commit();
            Assert.Contains("grown past", store.SaveProblem);
        }
        // The oversized file was moved aside and the refused save put nothing in its place.
        Assert.False(File.Exists(MainFile));

        // Under a checksum that holds, as the store itself would have written it.
        void WriteOfSize(int size)
        {
            // 65 is the checksum's 64 hex digits and the newline; 14 is the body without its
            // letters, {"ballast":""}. All of it is ASCII, so characters count as bytes and the
            // file has exactly the size asked for.
            var body = $"{{\"ballast\":\"{new string('a', size - 65 - 14)}\"}}";
            File.WriteAllText(
                MainFile,
                Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body))) + "\n" + body
            );
        }
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused() =>
        Play(() => Assert.Throws<DataFolderInUseException>(() => new FilePreferenceStore(folder, log)));

    // The victim prints each count once its commit has returned, as a game shows what it has just saved: the kill must
    // not take that back.
    [Fact]
    public void A_process_killed_while_saving_leaves_the_last_committed_save_or_a_newer_one() =>
        Parallel.For(0, 4, lane =>
        {
            // Seeded by lane, so each lane draws the same delays on every run; where a kill lands
            // still depends on timing.
            var random = new Random(lane);
            var laneFolder = Path.Combine(folder, $"{lane}");
            var last = 0;
            for (var kill = 0; kill < 50; kill++)
            {
                var start = new ProcessStartInfo(
                    Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                    [typeof(PreferencesTests).Assembly.Location]
                )
                {
                    Environment = { [VictimFolder] = laneFolder },
                    RedirectStandardOutput = true,
                };
                using var victim = Process.Start(start)!;
                // Waits until the victim has made its first save and reached its loop, so that the
                // kill falls among the repeated saves.
                Assert.Equal("saving", victim.StandardOutput.ReadLine());
                Thread.Sleep(random.Next(40));
                victim.Kill();
                victim.WaitForExit();
                // What the victim printed before its death is still in the pipe. With no commit
                // reported, the count of the previous round stands in.
                var committed = victim
                    .StandardOutput.ReadToEnd()
                    .Split('\n')
                    .Where(line => line.StartsWith("committed ", StringComparison.Ordinal))
                    .Select(line => int.Parse(line["committed ".Length..]))
                    .DefaultIfEmpty(last)
                    .Last();

                // Opened only after the victim has exited, and closed at the end of the round,
                // because the next victim needs the folder.
                using var store = new FilePreferenceStore(laneFolder, log);
                var count = int.Parse(store["count"]!);
                Assert.Equal(Ballast(count), store["ballast"]);
                // If 41 was reported and the kill came during save 42, both 41 and 42 are right,
                // but 40 would be a lost save.
                Assert.True(count >= Math.Max(last, committed), $"{count} was kept after {committed} was committed.");
                last = count;
            }
            Assert.Empty(log.Errors);
        });

    /// <summary>The victim of the test above is this assembly, started again; it never gets as far as running tests.</summary>
    internal static void SaveForEverIfVictim()
    {
        // An ordinary test run has no such variable and returns here.
        if (Environment.GetEnvironmentVariable(VictimFolder) is not { } folder)
            return;
        var count = 0;
        // Takes up the count that the last victim left, or 0 in a new folder, and saves it before
        // "saving" is printed, so the parent finds a count even after an early kill. This store
        // must be closed before the next opens the same folder.
        using (var first = new FilePreferenceStore(folder, new MemoryLog()))
            Save(first, count = int.Parse(first["count"] ?? "0"));
        var store = new FilePreferenceStore(folder, new MemoryLog());
        Console.WriteLine("saving");
        for (; ; Thread.Sleep(1))
        {
            // The count is printed only after Commit returns; printed earlier, it would promise a
            // save that might not exist.
            Save(store, ++count);
            Console.WriteLine($"committed {count}");
        }

        static void Save(FilePreferenceStore store, int count)
        {
            (store["count"], store["ballast"]) = ($"{count}", Ballast(count));
            store.Commit();
        }
    }

    /// <summary>
    /// The letter follows from the count, 27 giving 'b', so a file that mixed two neighbouring
    /// saves would not match its own count. The length makes each write long enough to be
    /// interrupted.
    /// </summary>
    static string Ballast(int count) => new((char)('a' + count % 26), 50_000);

    /// <summary>
    /// One game session: the store opens with the host and closes when the action ends or throws.
    /// Tests read the file straight after it, so changes must be on disk by then without a Commit
    /// of their own.
    /// </summary>
    void Play(Action inGame)
    {
        using var host = new HeadlessHost(storage: new FilePreferenceStore(folder, log));
        inGame();
    }
}
