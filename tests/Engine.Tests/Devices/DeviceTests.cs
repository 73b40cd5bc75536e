/*
 * Checks which addresses Device.OpenAddress passes on to the browser. BrowsingGame replaces the
 * platform's Browse with a recorder and points Content at a folder it fills itself. A refused
 * address must open nothing, return false and log a warning.
 */
using Quorvel.Engine.Devices;

namespace Quorvel.Engine.Tests.Devices;

public sealed class DeviceTests
{
    /// <summary>
    /// Run.sh exists and is refused for its kind, while Missing.html has no file. The folder
    /// content-private begins with the same letters as content, so comparing path texts alone would
    /// place it inside.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms?a=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("Terms.html", true)]
    [InlineData("Missing.html", false)]
    [InlineData("Run.sh", false)]
    [InlineData("../content-private/Secret.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public async Task Only_web_pages_and_the_games_own_documents_reach_the_browser(string address, bool isOpened)
    {
        using var game = new BrowsingGame();

        bool isShown = await Device.OpenAddress(address);

        Assert.Equal((isOpened ? 1 : 0, isOpened), (game.Opened.Count, isShown));
        Assert.Equal(!isOpened, game.Logged.Any(entry => entry.Level == LogLevel.Warning));
    }

    private sealed class BrowsingGame : TestHost
    {
        public List<Uri> Opened { get; } = [];

        protected override Platform Equip(Platform platform)
        {
            foreach (string name in new[] { "content/Terms.html", "content/Run.sh", "content-private/Secret.txt" })
            {
                var file = new FileInfo(Path.Combine(DataDirectory, name));
                file.Directory!.Create();
                // Disposing closes the handle at once and leaves an empty file behind.
                file.Create().Dispose();
            }

            return platform with { Browse = Open, Content = new(Path.Combine(DataDirectory, "content")) };
        }

        private Task<bool> Open(Uri address)
        {
            Opened.Add(address);
            return Task.FromResult(true);
        }
    }
}
