namespace Tarvisk.Flow;

/// <summary>The root of all that outlives a level. It runs the installers and holds the container that they fill.</summary>
public sealed class GameContext : Component
{
    public required IInstaller[] Installers { get; init; }
    public Container Container { get; private set; } = null!;

    /// <summary>Builds the boot objects, injects them before they wake, and sets the game going.</summary>
    public static Container Start(Template<GameContext> boot)
    {
        var context = boot.Instantiate(prepare: root => root.Require<GameContext>().Install());
        context.Container.Start();
        return context.Container;
    }

    void Install()
    {
        Owner.KeepAcrossScenes();
        var bindings = new Bindings();
        foreach (var installer in Installers)
            installer.InstallBindings(bindings);
        Container = bindings.Build();
        Container.Inject(Owner);
        Scenes.Prepare = scene => Container.Inject(scene);
    }
}
