/*
 * Covers how remote values are fetched, read and applied, along with the export of service
 * settings and the opening of links. The fetch tests use a config file in a temporary folder, or
 * the slow backend, and go through Client and Load, which lets a test wait for the asynchronous
 * call. The folder is deleted before values are read, so they must come from memory. Warnings and
 * errors are read back from the host's log.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Tests.Core;

public sealed class RemoteDataTests
{
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("""{"key":"text"}""", null, "text")]
    [InlineData("""{"key":{"a":1}}""", null, """{"a":1}""")]
    [InlineData("""{"key":""", "RequestInvalid", null)]
    [InlineData("[1]", "RequestInvalid", null)]
    public void Values_come_from_the_file_and_a_bad_one_is_a_failed_fetch(string? file, string? failure, string? value)
    {
        var folder = Directory.CreateTempSubdirectory();
        // Null stands for no file at all, which must count as a successful fetch without values,
        // unlike a broken file.
        if (file != null)
            File.WriteAllText(Path.Combine(folder.FullName, FileRemoteConfigBackend.FileName), file);
        using var host = new HeadlessHost(dataFolder: folder.FullName);
        var remote = Client(new FileRemoteConfigBackend());

        var result = Load(host, remote);
        folder.Delete(recursive: true);

        Assert.Equal(
            (failure == null, failure, value),
            (result.IsSuccess, result.FailureReason, remote.GetData("key"))
        );
    }

    /// <summary>
    /// In the second case a occurs in two different objects and is no repeat, while c occurs twice
    /// in one: 4 wins over 3, and the warning names the path key.b.c.
    /// </summary>
    [Theory]
    [InlineData("""{"key":"first","key":"last"}""", "last", "'key'")]
    [InlineData("""{"key":{"a":1,"b":{"a":2,"c":3,"c":4}}}""", """{"a":1,"b":{"a":2,"c":4}}""", "'key.b.c'")]
    public void A_key_given_twice_takes_its_last_value_and_is_warned_of(string file, string value, string named)
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, FileRemoteConfigBackend.FileName), file);
        using var host = new HeadlessHost(dataFolder: folder.FullName);
        var remote = Client(new FileRemoteConfigBackend());

        Assert.True(Load(host, remote).IsSuccess);
        folder.Delete(recursive: true);

        Assert.Equal(value, remote.GetData("key"));
        var told = Assert.Single(host.Log.Entries, entry => entry.Message.Contains("more than once"));
        Assert.Equal(LogLevel.Warning, told.Level);
        Assert.Contains(named, told.Message);
    }

    /// <summary>
    /// With no file the missing transformation is only information; once some other key has
    /// arrived, it is an error.
    /// </summary>
    [Theory]
    [InlineData(null, LogLevel.Info)]
    [InlineData("""{"other":"1"}""", LogLevel.Error)]
    public void No_transform_is_an_error_only_where_other_remote_values_came(string? file, LogLevel level)
    {
        var folder = Directory.CreateTempSubdirectory();
        if (file != null)
            File.WriteAllText(Path.Combine(folder.FullName, FileRemoteConfigBackend.FileName), file);
        using var host = new HeadlessHost(dataFolder: folder.FullName);
        var remote = Client(new FileRemoteConfigBackend());
        Load(host, remote);
        folder.Delete(recursive: true);

        new GameConfigModifier(new JsonSerializer(new DefaultSerializerSettings()), remote).Modify(
            Tarvisk.Content.Economy.Config
        );

        var told = Assert.Single(host.Log.Entries, entry =>
            entry.Message == GameConfigModifier.NoTransformationMessage
        );
        Assert.Equal(level, told.Level);
    }

    [Fact]
    public void A_slow_fetch_lets_the_game_start_and_arrives_later()
    {
        using var host = new HeadlessHost();
        var remote = Client(new SlowBackend());

        var result = Load(host, remote);
        // The fetch takes 6 seconds and the load gives up after 5, leaving the old value active.
        // Two more seconds go past the 6, and the late fetch is still activated.
        Assert.Equal("RequestTimeout", result.FailureReason);
        Assert.Equal(5, result.Duration.TotalSeconds, tolerance: 0.1);
        Assert.Equal("old", remote.GetData("key"));

        host.Run(2);
        Assert.Equal("new", remote.GetData("key"));
    }

    [Fact]
    public void The_affiliate_token_is_exported_but_never_logged()
    {
        using var host = new HeadlessHost();
        var copy = new ServiceData();

        // A round trip through the exported settings: the copy must get both values, the token
        // included.
        copy.ParseData(new ServiceData { affiliateToken = "secret", enableGDPRScreen = false }.GetSettings());

        Assert.Equal(("secret", false), (copy.affiliateToken, copy.enableGDPRScreen));
        Assert.DoesNotContain(host.Log.Entries, entry => entry.Message.Contains("secret"));
    }

    [Theory]
    [InlineData("https://tarvisk.example/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string url, bool opens)
    {
        using var host = new HeadlessHost();
        var opened = false;
        // Records the call in place of opening a browser.
        Device.Current.Browser = _ => opened = true;

        ServiceUtils.OpenUrl(url);

        Assert.Equal(opens, opened);
    }

    static FirebaseRemoteDataService Client(IRemoteConfigBackend backend)
    {
        var app = new FirebaseAppService(new LogBackend());
        app.Initialize().Forget();
        return new(app, backend);
    }

    static DataLoadResult Load(HeadlessHost host, IRemoteDataService remote)
    {
        var load = remote.LoadData(TimeSpan.FromHours(12));
        // Runs the host until the load ends, so reading Result afterwards does not block.
        Assert.True(host.RunUntil(() => load.IsCompleted));
        return load.Result;
    }

    sealed class SlowBackend : IRemoteConfigBackend
    {
        readonly Dictionary<string, string> values = new() { ["key"] = "old" };

        /// <summary>
        /// Reports success throughout, so the timeout the test sees comes from the waiting side.
        /// </summary>
        public FetchInfo LastFetch => new(FetchStatus.Success);
        public IReadOnlyDictionary<string, string> ActiveValues => values;

        public Task Fetch(TimeSpan cacheExpiration) => Async.RealSeconds(6);

        /// <summary>
        /// The value changes as soon as this is called, and the returned task is already complete.
        /// </summary>
        public Task Activate() => Task.FromResult(values["key"] = "new");
    }
}
