namespace Tarvisk.Core;

/// <summary>A value authored for each platform. The game is tuned on the first, so that one is used everywhere.</summary>
public class PlatformType<T>
{
    public required T android;
    public T? ios;
    public T? desktop;

    public T Value => android;
}

public sealed class PlatformFloat : PlatformType<float>;

public sealed class PlatformString : PlatformType<string>;
