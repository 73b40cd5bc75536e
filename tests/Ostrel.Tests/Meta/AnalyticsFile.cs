using System.Text.Json.Nodes;
using Quorvel.Engine.Devices;

namespace Quorvel.Ostrel.Tests.Meta;

/// <summary>Reads back what a game has written to its analytics file, in all its launches.</summary>
internal static class AnalyticsFile
{
    extension(TestHost game)
    {
        /// <summary>Every event, without its time and its quotation marks.</summary>
        public IEnumerable<string> Reports() => game.Events().Select(Plain);

        /// <summary>The fields of each design event of this id.</summary>
        public IEnumerable<string> Reports(string id) =>
            from line in game.Events() where (string?)line["id"] == id select Plain(line["fields"]!);

        private IEnumerable<JsonObject> Events()
        {
            AnalyticsLog.Flush();
            foreach (string text in File.ReadAllLines(Path.Combine(game.DataDirectory, AnalyticsLog.FileName)))
            {
                var line = JsonNode.Parse(text)!.AsObject();
                line.Remove("time");
                yield return line;
            }
        }
    }

    private static string Plain(JsonNode node) => node.ToJsonString().Replace("\"", "");
}
