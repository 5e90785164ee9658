/*
 * Builds the runner on first request, on an object of its own, and keeps it in a World.Local slot
 * that later requests read.
 */
namespace Tarvisk.Core;

/// <summary>The shared runner, whose routines outlive scenes.</summary>
public sealed class CoroutineRunnerRoot : CoroutineRunner
{
    public static CoroutineRunnerRoot Instance
    {
        get
        {
            var slot = World.Local<Slot>();
            // A runner that no longer exists is replaced by a new one, which does not take over
            // its routines.
            return slot.Runner.Exists() ? slot.Runner : slot.Runner = CreateInstance();
        }
    }

    static CoroutineRunnerRoot CreateInstance()
    {
        var holder = new SceneObject("CoroutinesRunner");
        holder.KeepAcrossScenes();
        return holder.Add<CoroutineRunnerRoot>();
    }

    sealed class Slot
    {
        public CoroutineRunnerRoot? Runner;
    }
}
