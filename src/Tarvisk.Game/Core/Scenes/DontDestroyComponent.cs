/*
 * Has its owner kept across scenes from the moment the component is created.
 */
namespace Tarvisk.Core;

public sealed class DontDestroyComponent : Component
{
    protected override void OnCreated() => Owner.KeepAcrossScenes();
}
