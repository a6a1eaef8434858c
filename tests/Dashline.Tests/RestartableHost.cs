namespace Dashline.Tests;

/// <summary>An empty stage that can quit and start again on the same data folder.</summary>
public sealed class RestartableHost : HeadlessHost
{
    public RestartableHost()
        : base(new AssetCatalog()) { }

    public string[] DamagedFiles => Directory.GetFiles(DataFolder, "*.damaged-*");

    public void Restart(Action? meanwhile = null)
    {
        Quit();
        meanwhile?.Invoke();
        Start(new AssetCatalog(), []);
    }
}
