/*
 * Binds the camera manager, made from its template, as ICameraManager, and logs an event before
 * and after.
 */
using Tarvisk.Player;
using Tarvisk.Services;

namespace Tarvisk.Flow;

public sealed class CameraManagerInstaller : IInstaller
{
    public required Template<AbstractCameraManager> CameraManager;

    public void InstallBindings(Bindings b)
    {
        TechFunnelLogger.WriteEvent("CameraManagerInstaller.Begin");
        b.FromTemplate(CameraManager).As<ICameraManager>();
        TechFunnelLogger.WriteEvent("CameraManagerInstaller.End");
    }
}
