/*
 * Checks the connection test against a listener on the local machine, so no outside network is
 * needed. Probe starts the listener and then the test with a limit of two seconds; the answers are
 * collected in a list, which shows both what was answered and how often.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvel.Foundation.Diagnostics.Legacy;

namespace Quorvel.Foundation.Tests.Diagnostics;

public sealed class NetworkConnectionTests : IDisposable
{
    private readonly TestHost _game = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so tests do not clash.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<bool> _answers = [];

    public void Dispose()
    {
        _listener.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Busy", false)]
    public void The_reply_decides_and_the_timeout_adds_no_second_answer(string status, bool isConnected)
    {
        Probe(hasNetwork: true);
        using var client = _listener.AcceptSocket();
        client.Receive(new byte[4096]);
        // The empty content length ends the reply without the connection being closed.
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));

        _game.Serve(() => _answers.Count > 0);
        // Three seconds go past the limit of two, so a late timeout would show up as a second
        // answer.
        _game.Run(3);

        Assert.Equal([isConnected], _answers);
    }

    [Fact]
    public void Silence_fails_at_the_timeout()
    {
        // The listener never accepts or replies. Nothing has been answered after 1.9 seconds, and
        // 0.2 more pass the limit.
        Probe(hasNetwork: true);

        _game.Run(1.9f);
        Assert.Empty(_answers);
        _game.Run(0.2f);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void Without_a_network_it_fails_at_once()
    {
        Probe(hasNetwork: false);

        // No frame is run, so the answer must come from within the call itself.
        Assert.Equal([false], _answers);
    }

    private void Probe(bool hasNetwork)
    {
        // The listener must start first, because only then is the port known that goes into the
        // address.
        _listener.Start();
        new NetworkConnectionTest(2)
        {
            Address = new Uri($"http://{_listener.LocalEndpoint}/"),
            IsNetworkAvailable = () => hasNetwork,
        }.TestConnection(_answers.Add);
    }
}
