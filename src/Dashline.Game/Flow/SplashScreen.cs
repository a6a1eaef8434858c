using Dashline.Engine.Storage;
using Dashline.Engine.Widgets;
using Dashline.Game.Analytics;
using Dashline.Game.Foundation;
using Dashline.Services.Analytics;

namespace Dashline.Game.Flow;

/// <summary>Starts analytics, and holds the home scene back while "LOADING" gains dots.</summary>
public sealed class SplashScreen : Component
{
    /// <summary>The preference that keeps how many whole seconds the splash took.</summary>
    public const string LoadingTimeKey = "Kq_Loading_Time";

    private const float Step = 0.25f;
    private const int MostDots = 3;

    /// <summary>In seconds. The splash lasts one step however little this is.</summary>
    public float minLoadTime = 3;

    public required Label loadingText;

    private int countText;
    private DateTime startTime;

    protected override void OnStart()
    {
        UtilityGame.RequireReadableRecord();
        GameRun.Service<ISecondAnalytics>().Initialize();
        BaseTracking.Instance.Init();
        // The routine's first step runs at once, and is also its last when the splash is set to be very short.
        startTime = Clock.LocalNow;
        Begin(DoLoadTargetLevelAsync(GameManager.SCENE_HOME));
    }

    private IEnumerable<Wait> DoLoadTargetLevelAsync(string sceneName)
    {
        var request = Stage.Load(sceneName, SceneLoadMode.Alone);
        request.IsHeldBack = true;
        for (var counted = Step; request.IsHeldBack; counted += Step)
        {
            loadingText.Text = "LOADING" + new string('.', countText);
            countText = (countText + 1) % (MostDots + 1);
            if (counted >= minLoadTime)
            {
                Preferences.SetWhole(LoadingTimeKey, (int)(Clock.LocalNow - startTime).TotalSeconds);
                request.IsHeldBack = false;
            }
            yield return Wait.Seconds(Step);
        }
    }
}
