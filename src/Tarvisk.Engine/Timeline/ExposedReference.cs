namespace Tarvisk.Engine;

/// <summary>A clip's name for a scene object that the director supplies when it plays.</summary>
public readonly record struct ExposedReference<T>(string? Name)
    where T : class
{
    public T? Resolve(TimelineDirector director) => director.Resolve<T>(Name);
}
