namespace Dashline.Services.Analytics;

/// <summary>A second analytics service, which needs nothing from the game but to be started.</summary>
public interface ISecondAnalytics
{
    void Initialize();
}

public sealed class LocalSecondAnalytics : ISecondAnalytics
{
    public void Initialize() => EngineLog.Info("The second analytics service has started.");
}
