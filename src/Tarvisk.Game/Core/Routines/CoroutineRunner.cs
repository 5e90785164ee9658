namespace Tarvisk.Core;

/// <summary>A component that runs routines on itself: they die when it is deactivated.</summary>
public class CoroutineRunner : Component, ICoroutineRunner
{
    public bool IsExist => this.Exists();

    public RoutineHandle? StartCoroutine(Routine routine) => StartRoutine(routine);

    public void StopCoroutine(Routine routine) => StopRoutine(routine);
}
