namespace Tarvisk.Missions;

public interface ICutscene
{
    /// <summary>After the director stopped and every rebinder gave back what it took.</summary>
    event Action? OnComplete;

    void Prepare(Container container);
    void Rebind();
    void Play();

    /// <summary>Stops the play without giving anything back.</summary>
    void Clear();
}

/// <summary>A timeline whose tracks were authored against placeholders, and the rebinders that put live objects in.</summary>
public sealed class Cutscene : Component, ICutscene
{
    public required TimelineDirector Director;
    public List<ICutsceneRebinder> Rebinders = [];

    public event Action? OnComplete;

    public void Prepare(Container container)
    {
        foreach (var rebinder in Rebinders)
            rebinder.Prepare(container);
        Director.Stopped += DirectorOnStopped;
    }

    public void Rebind()
    {
        foreach (var rebinder in Rebinders)
            rebinder.Rebind(Director);
    }

    public void Play() => Director.Play();

    public void Clear()
    {
        Director.Stopped -= DirectorOnStopped;
        Director.Stop();
    }

    void DirectorOnStopped(TimelineDirector director)
    {
        foreach (var rebinder in Rebinders)
            rebinder.Complete();
        OnComplete?.Invoke();
    }
}
