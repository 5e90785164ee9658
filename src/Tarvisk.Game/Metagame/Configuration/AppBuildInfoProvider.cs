/*
 * Reads the build number and commit hash once, at construction.
 */
namespace Tarvisk.Metagame;

public interface IAppBuildInfoProvider
{
    string GetBuildNumber();
    string GetCommitHash();
}

public sealed class AppBuildInfoProvider : IAppBuildInfoProvider
{
    /// <summary>
    /// If either asset is missing, both values become the text "null", never only one.
    /// </summary>
    readonly (string Number, string Commit) build =
        Assets.Find<string>("build-number") is { } number && Assets.Find<string>("commit-hash") is { } commit
            ? (number, commit)
            : ("null", "null");

    public string GetBuildNumber() => build.Number;

    public string GetCommitHash() => build.Commit;
}
