using System.Globalization;
using Dashline.Services;

namespace Dashline.Game.Foundation.Timekeeping;

/// <summary>Fetches the server time when it wakes, from the "date" header of a public web site's answer.</summary>
public sealed class TimeManager : SingletonMono<TimeManager>
{
    private const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const float PauseBeforeStoring = 0.1f;

    /// <summary>The last time fetched, in universal time.</summary>
    public DateTime currentTime;

    /// <summary>Whether a time has been fetched.</summary>
    public bool check;

    public void UpdateTime() =>
        Begin(
            GetTime(hasTime =>
            {
                if (hasTime)
                    EngineLog.Info("Current time " + currentTime.ToString(CultureInfo.CurrentCulture));
            })
        );

    /// <summary>Only an error status tries the second site: without any answer, the network is the likely cause.</summary>
    public IEnumerable<Wait> GetTime(Action<bool>? callBack)
    {
        var settings = GameRun.Service<Settings>();
        var request = Ask(settings.TimeEndpoint);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is { IsError: true })
        {
            request = Ask(settings.SecondTimeEndpoint);
            yield return Wait.Until(() => request.IsCompleted);
        }
        if (request.Result is { IsError: false } answer)
        {
            yield return Wait.RealSeconds(PauseBeforeStoring);
            Store(answer.Date);
        }
        callBack?.Invoke(check);
    }

    // Leaves out the base's removal of duplicates: every copy fetches.
    protected override void OnWake()
    {
        check = false;
        UpdateTime();
    }

    private static async Task<Answer?> Ask(Uri site)
    {
        try
        {
            using var response = await GameRun
                .Service<HttpClient>()
                .GetAsync(site, HttpCompletionOption.ResponseHeadersRead)
                .ConfigureAwait(false);
            response.Headers.NonValidated.TryGetValues("date", out var date);
            return new Answer(IsError: (int)response.StatusCode >= 400, date.ToString());
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    private void Store(string date)
    {
        const DateTimeStyles universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (!DateTime.TryParseExact(date, DatePattern, CultureInfo.InvariantCulture, universal, out var time))
            return;
        currentTime = time;
        UtilityGame.timeGetServerTimeSinceLevelLoad = (float)Clock.RealTime;
        UtilityGame.CurrentTimeServerTimeZoneZero = time;
        check = true;
    }

    private sealed record Answer(bool IsError, string Date);
}
