namespace Tarvisk.Metagame;

/// <summary>Settings that are a list, with a type of their own by which the registry finds them.</summary>
public class ListSettingsAsset<T> : List<T>;
