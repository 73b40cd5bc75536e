/*
 * Carries a command from its parsed options to its exit code. The constructor registers the shared
 * options and makes Run the action; a derived command adds its own options and does its work in
 * Fly. Run builds the flight, hands it to Fly, disposes it, and prints the report as one line of
 * JSON. The exit code is 0 only when Fly returned true and the flight counted no errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json.Nodes;
using Quorvel.Desktop;
using Quorvel.Engine.Storage;

namespace Quorvel.Pilot;

/// <summary>What all commands share: the options of a flight, the last line and the exit code.</summary>
internal abstract class PilotCommand : Command
{
    private readonly Option<bool> _window = new("--window") { Description = "Show every frame in a window" };
    /// <summary>
    /// The fixed default makes runs without the option share one seed, instead of each drawing its
    /// own.
    /// </summary>
    private readonly Option<int> _seed = new("--seed") { Description = "Seeds chance", DefaultValueFactory = _ => 1 };
    private readonly Option<string> _data = new("--data-dir") { Description = "Where saves go and are kept" };
    private readonly Option<string> _shots = new("--shots") { Description = "Where pictures go" };
    private readonly Option<string> _content = new("--content") { Description = "Another content folder" };

    private readonly Option<Vector2> _size = new("--size")
    {
        Description = "The screen's size, as WxH",
        DefaultValueFactory = _ => new Vector2(540, 960),
        CustomParser = ParseSize,
    };

    protected PilotCommand(string name, string description) : base(name, description)
    {
        foreach (var option in new Option[] { _window, _seed, _data, _shots, _content, _size })
            Add(option);

        SetAction(Run);
    }

    /// <summary>Does the command's work, and notes its findings in the report as it goes.</summary>
    /// <returns>Whether the goal was met.</returns>
    protected abstract bool Fly(Flight flight, ParseResult arguments, JsonObject report);

    private static Vector2 ParseSize(ArgumentResult result)
    {
        // Exactly two parts are accepted, each from 1 to 65535: "1280x720" gives (1280, 720),
        // while "1280", "0x720" and "1x2x3" end in the error below.
        if (result.Tokens[0].Value.Split('x') is [var w, var h]
            && ushort.TryParse(w, out ushort width) && ushort.TryParse(h, out ushort height) && width > 0 && height > 0)
            return new Vector2(width, height);

        result.AddError("A size such as 1280x720 is expected.");
        return default;
    }

    private int Run(ParseResult arguments)
    {
        // Made outside the try, so what Fly noted before it threw is still printed.
        var report = new JsonObject();
        var flight = new Flight(new FlightPlan(
            arguments.GetValue(_window), arguments.GetValue(_seed), arguments.GetValue(_size),
            arguments.GetValue(_content) ?? ShippedGame.ContentFolder,
            arguments.GetValue(_data), arguments.GetValue(_shots)));
        bool isGoalMet = false;
        // A refused window gets its own ending: the reason is logged as an error, the flight is
        // disposed and the report is printed here, with 1 as the result.
        GameWindow.Refusal = reason =>
        {
            flight.Note(new LogEntry(LogLevel.Error, reason, Context: null));
            flight.Dispose();
            report["errors"] = flight.Errors;
            report["refused"] = reason;
            Console.WriteLine(report.ToJsonString());
            return 1;
        };
        try
        {
            using (flight)
                isGoalMet = Fly(flight, arguments, report);
        }
        catch (Exception exception)
        {
            // For these kinds the message says enough, so the exception itself is left out of the
            // entry. Either way the entry counts as an error, which makes the exit code 1.
            bool isPlain = exception is ContentException or IOException or DataFolderException;
            flight.Note(new LogEntry(LogLevel.Error, exception.Message, Context: null, isPlain ? null : exception));
        }

        // Read after the flight is disposed, so that errors logged while the game quits count too.
        report["errors"] = flight.Errors;
        Console.WriteLine(report.ToJsonString());
        return isGoalMet && flight.Errors == 0 ? 0 : 1;
    }
}
