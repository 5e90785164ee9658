using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;

namespace Tarvisk.Flow;

/// <summary>The services that reach outside the game. On a desktop, none of them leaves the machine.</summary>
public sealed class ServicesInstaller : CoroutineRunner, IInstaller
{
    /// <summary>Off, every remote value reads as empty.</summary>
    public bool BuildLoadRemoteData;

    public void InstallBindings(Bindings b)
    {
        TechFunnelLogger.WriteEvent("ServicesInstaller.Begin");
        b.Instance<ICoroutineRunner>(this);
        b.Single<IFirebaseAppService, FirebaseAppService>();
        b.Single<TimerManager>().AsInterfacesAndSelf();

        if (BuildLoadRemoteData)
            b.Single<IRemoteDataService, FirebaseRemoteDataService>();
        else
            b.Single<IRemoteDataService, MockRemoteDataService>();

        b.BindPlatformServices();
        b.Single<IRateUsService, RateUsService>();
        TechFunnelLogger.WriteEvent("ServicesInstaller.End");
    }
}
