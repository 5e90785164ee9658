namespace Tarvisk.Core;

public sealed class SceneLoader(ICoroutineRunner coroutineRunner)
{
    /// <summary>Makes a scene the only one. One that is already active is kept unless a reload is asked for.</summary>
    public void Load(string nextScene, Action? onLoaded = null, bool reloadCurrentScene = false) =>
        coroutineRunner.StartCoroutine(LoadScene(nextScene, onLoaded, reloadCurrentScene));

    static Routine LoadScene(string nextScene, Action? onLoaded, bool reloadCurrentScene)
    {
        if (reloadCurrentScene || Scenes.Active != nextScene)
        {
            var load = Scenes.LoadAsync(nextScene);
            while (!load.IsCompleted)
                yield return null;
            if (load.Exception is { } failure)
                throw failure;
        }
        onLoaded?.Invoke();
    }
}
