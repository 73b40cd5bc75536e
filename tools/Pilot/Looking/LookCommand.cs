/*
 * Turns a name, or the end of one, into a single picture. Find picks the folder and path, and Fly
 * launches the game with the scene itself, with the one given by --over, or with none. What the
 * launch did not open is then placed or loaded into the running game. After the asked game time
 * has passed, a camera made here, if any, is aimed at everything, and the picture's file goes into
 * the report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;

namespace Quorvel.Pilot.Looking;

/// <summary>Pictures a scene, a template, a popup or a model.</summary>
internal sealed class LookCommand : PilotCommand
{
    private const string LevelFolder = "Levels/";

    /// <summary>
    /// Searched in this order, so a scene hides a template or model that the same name would match.
    /// </summary>
    private static readonly string[] _folders = ["Scenes", "Templates", "Models"];

    private readonly Argument<string> _name = new("name") { Description = "Its path, or the end of that" };
    private readonly Option<bool> _gizmos = new("--gizmos") { Description = "Show the debug layer" };
    private readonly Option<string> _over = new("--over") { Description = "A scene to open first, and show it in" };
    private readonly Option<float?> _yaw = new("--yaw") { Description = "Frame it all, looking this way" };
    private readonly Option<float?> _pitch = new("--pitch") { Description = "Frame it all, looking this far down" };

    private readonly Option<float> _seconds = new("--seconds")
    {
        Description = "Game time before the picture",
        DefaultValueFactory = _ => 1,
    };

    public LookCommand() : base("look", "Pictures a scene, template, popup or model")
    {
        Add(_name);
        foreach (var option in new Option[] { _gizmos, _over, _yaw, _pitch, _seconds })
            Add(option);
    }

    protected override bool Fly(Flight flight, ParseResult arguments, JsonObject report)
    {
        var (folder, name) = Find(flight.Content, arguments.GetRequiredValue(_name));
        string? over = arguments.GetValue(_over);

        // A level, like a template, is made to be shown beside the game scene, and is given here what that gives it.
        bool standsAlone = folder == "Scenes" && !name.StartsWith(LevelFolder);
        flight.Launch(over ?? (standsAlone ? name : null));
        Gizmos.IsShown = arguments.GetValue(_gizmos);

        // The camera is there from the start, for components that need one, and is aimed once everything has appeared.
        var (yaw, pitch) = (arguments.GetValue(_yaw), arguments.GetValue(_pitch));
        // Either angle alone is enough to replace the game's own view. The options are nullable so
        // that an angle of 0 still counts as given.
        bool needsCamera = Camera.Current is null || (yaw ?? pitch) is not null;
        var camera = needsCamera ? new SceneObject("Look").Add<Camera>() : null;
        if (over is null && !standsAlone && folder != "Models")
            Stage.AddWaypointCanvas();

        // A scene that stands alone matches no branch when there is no --over, since the launch
        // has already opened it.
        if (folder == "Models")
            Stage.Place(ContentLibrary.Load<BlockModel>($"Models/{name}"));
        else if (folder == "Templates")
            Stage.Place(Template.Load(name));
        else if (!standsAlone || over is not null)
            SceneDirector.Load(name, LoadMode.Additive);

        flight.Run(arguments.GetValue(_seconds));
        // Aimed only now because the framing measures the renderers that exist at this moment.
        // With --yaw 0 alone, the pitch falls back to 45.
        if (camera is not null)
            Stage.FrameAll(camera, Quaternion.FromEuler(pitch ?? 45, yaw ?? (folder == "Scenes" ? -90 : -60), 0));

        report["file"] = flight.Shoot(name);
        return true;
    }

    private static (string Folder, string Name) Find(ContentSource content, string name)
    {
        foreach (string folder in _folders)
        {
            // The added slashes make only whole path parts match: "Cove" finds
            // "Scenes/Levels/Cove" but not "Scenes/Levels/OldCove". The shortest match wins, and
            // its folder is cut off, which leaves "Levels/Cove".
            var paths = content.Paths.Where(path => path.StartsWith($"{folder}/") && $"/{path}".EndsWith($"/{name}"));
            if (paths.MinBy(path => path.Length) is { } found)
                return (folder, found[(folder.Length + 1)..]);
        }

        throw new ContentException($"There is no scene, template or model '{name}'.");
    }
}
