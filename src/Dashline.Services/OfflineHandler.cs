namespace Dashline.Services;

/// <summary>Makes an HTTP client fail as it would without a network, having sent nothing.</summary>
public sealed class OfflineHandler : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) => Task.FromException<HttpResponseMessage>(new HttpRequestException("The game is offline."));
}
