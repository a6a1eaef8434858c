using Dashline.Services;
using Dashline.Services.Ads;

namespace Dashline.Game.Ads;

/// <summary>Starts the mediation service and loads nothing: for a scene that runs without the home scene's start-up.</summary>
public sealed class MediationSdkManual : Component
{
    private readonly string sdkKey = GameRun.Service<Settings>().MediationKey;

    protected override void OnWake()
    {
        var mediation = GameRun.Service<IAdMediation>();
        mediation.Initialised += () => EngineLog.Info("The ad mediation service is initialised.");
        mediation.Initialise(sdkKey);
    }
}
