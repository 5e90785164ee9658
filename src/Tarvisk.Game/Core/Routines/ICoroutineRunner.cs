namespace Tarvisk.Core;

/// <summary>Anything that can run routines. A routine takes its first step inside the call that starts it.</summary>
public interface ICoroutineRunner
{
    RoutineHandle? StartCoroutine(Routine routine);

    void StopCoroutine(Routine routine);

    bool IsExist { get; }
}
