/*
 * Checks how TimeManager takes the server time from the Date header of one of two web sites, and
 * how that time runs on afterwards. Two real listeners on the loopback address play the sites, so
 * actual HTTP traffic is exercised. The host is stepped until the callback reports a result; then
 * the clock is moved and an hour of game time passes. If no site yields a time, the host's own
 * clock is expected to serve instead.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;
using Dashline.Services;

namespace Dashline.Tests.Game.Foundation;

public sealed class ServerTimeTests
{
    private const string Dated = "200 OK\r\nDate: Tue, 05 Mar 2024 14:07:09 GMT";
    /// <summary>
    /// Carries a date of its own, so taking the time from a failed answer would show up as the year
    /// 2020.
    /// </summary>
    private const string Broken = "503 Busy\r\nDate: Wed, 01 Jan 2020 00:00:00 GMT";
    /// <summary>
    /// Tells Site to close the connection without replying.
    /// </summary>
    private const string HangsUp = "";

    /// <summary>
    /// Only a failing status leads on to the second site. A broken connection, a missing Date
    /// header or a date in the older long form ends the fetch without a time, even though the
    /// second site would answer well.
    /// </summary>
    [Theory]
    [InlineData(Dated, Broken, true)]
    [InlineData(Broken, Dated, true)]
    [InlineData(Broken, Broken, false)]
    [InlineData(HangsUp, Dated, false)]
    [InlineData("200 OK", Dated, false)]
    [InlineData("200 OK\r\nDate: Tuesday, 05-Mar-24 14:07:09 GMT", Dated, false)]
    public void The_server_time_comes_from_the_first_site_that_answers_well(string first, string second, bool isFetched)
    {
        using var firstSite = new Site(first);
        using var secondSite = new Site(second);
        // A proxy configured on the machine could otherwise intercept requests to the loopback
        // address.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var host = new HeadlessHost(
            null,
            http,
            new Settings { TimeEndpoint = firstSite.Address, SecondTimeEndpoint = secondSite.Address }
        );
        // Seven hours away from UTC, so mistaking local time for UTC would miss the tolerance of
        // one second by far.
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null);
        bool? result = null;

        var manager = new SceneObject("Time").Add<TimeManager>();
        // Ends the fetch that waking began, so that only the watched one can store a time.
        manager.Hide();
        manager.Show();
        manager.Begin(manager.GetTime(hasTime => result = hasTime));
        // How many frames the answer takes is up to the machine; the limit only ends a run that hangs.
        SpinWait.SpinUntil(StepAndSeeResult, TimeSpan.FromMinutes(1));

        var expected = isFetched ? new DateTime(2024, 3, 5, 14, 7, 9) : Clock.UtcNow;
        Assert.Equal(expected, UtilityGame.CurrentTimeServerNowTimeZoneZero, TimeSpan.FromSeconds(1));
        // Only the hour of game time may count. If the server time followed the clock, the result
        // would be three days off.
        host.Clock.UtcNow += TimeSpan.FromDays(3);
        host.StepAfter(3600);

        Assert.Equal(isFetched, result);
        Assert.Equal(expected.AddHours(1), UtilityGame.CurrentTimeServerNowTimeZoneZero, TimeSpan.FromSeconds(1));

        // The fetch moves on with the frames, so each poll steps the host before looking at the
        // result, which stays null until the callback runs.
        bool StepAndSeeResult()
        {
            host.Step();
            return result is not null;
        }
    }

    /// <summary>A web site on the loopback address that gives every request the same status line and headers.</summary>
    private sealed class Site : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free one, so two sites and parallel tests do not
        /// collide.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

        public Site(string head)
        {
            // The listener has to be started before its endpoint is read, because the real port is
            // known only then.
            listener.Start();
            Address = new Uri($"http://{listener.LocalEndpoint}/");
            // Runs unobserved in the background until disposing the listener makes the pending
            // accept fail, which ends the loop.
            _ = Task.Run(() => Serve(head));
        }

        public Uri Address { get; }

        public void Dispose() => listener.Dispose();

        private async Task Serve(string head)
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var request = new StreamReader(client.GetStream());
                // Reads the request up to the blank line that ends its headers, or to the end of
                // the stream.
                while (await request.ReadLineAsync() is { Length: > 0 }) { }
                // For HangsUp the round ends here and disposing the client closes the connection.
                // Otherwise an empty body is declared, so the reply is complete once its headers
                // are sent.
                if (head != HangsUp)
                    await client.Client.SendAsync(
                        Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n")
                    );
            }
        }
    }
}
