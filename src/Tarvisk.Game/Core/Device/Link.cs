namespace Tarvisk.Core;

public sealed class Link : Component
{
    public string url = "";

    public void OpenUrl() => ServiceUtils.OpenUrl(url);
}

public static class ServiceUtils
{
    public static void OpenUrl(this Component owner, string url) => OpenUrl(url);

    /// <summary>Links can be set remotely, so anything but a web address is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Device.Current.Browser?.Invoke(uri);
        else
            DevLogs.LogWarning($"Not a web link: {url}");
    }
}
