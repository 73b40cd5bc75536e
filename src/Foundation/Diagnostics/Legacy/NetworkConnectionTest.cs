using System.Net.NetworkInformation;
using Quorvel.Foundation.Dispatching;
using R3;

namespace Quorvel.Foundation.Diagnostics.Legacy;

/// <summary>Finds out whether a web page answers within so many seconds of game time.</summary>
public sealed class NetworkConnectionTest(float timeoutConnection)
{
    public const string TestUrl = "https://example.com";

    public Uri Address { get; init; } = new(TestUrl);
    public Func<bool> IsNetworkAvailable { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>Answers exactly once, on the main thread; without a network, before it returns.</summary>
    public void TestConnection(Action<bool>? onResult)
    {
        if (!IsNetworkAvailable())
        {
            onResult?.Invoke(false);
            return;
        }

        var timedOut = Observable.Timer(TimeSpan.FromSeconds(timeoutConnection)).Select(_ => false);
        Observable.FromAsync(Probe, configureAwait: false)
            .Merge(timedOut)
            .Take(1)
            .Subscribe(answered => Dispatcher.InvokeAsync(() => onResult?.Invoke(answered)));
    }

    private async ValueTask<bool> Probe(CancellationToken cancellation)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !Address.IsLoopback });
        client.Timeout = Timeout.InfiniteTimeSpan;
        try
        {
            using var response = await client
                .GetAsync(Address, HttpCompletionOption.ResponseHeadersRead, cancellation)
                .ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
