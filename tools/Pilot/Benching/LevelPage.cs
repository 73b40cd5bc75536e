using YamlDotNet.RepresentationModel;

namespace Quorvel.Pilot.Benching;

/// <summary>A level's shipped file, to be changed and laid over it.</summary>
internal sealed class LevelPage
{
    private const float RunUp = 14, FarAway = 300;

    private readonly ContentSource _content;
    private readonly string _path;
    private readonly YamlNode _file;
    private readonly YamlMappingNode _objects;

    public LevelPage(ContentSource content, string scene)
    {
        (_content, _path) = (content, $"Scenes/{scene}");
        _file = Parse(Course.ShippedText(content, _path));
        _objects = (YamlMappingNode)_file["objects"]["Level"]["children"];
    }

    /// <summary>Meets the goal of the level's own finish at once, and starts the player just before it.</summary>
    public void CutShort()
    {
        var finish = Extending("Finish").Single();
        var condition = (YamlMappingNode)finish["components"]["LevelEndBuilding"]["activationCondition"];

        // No share of the voxels is needed, and an enemy that is named nowhere is as good as sunk.
        if (condition.Children.ContainsKey("enemy"))
            condition.Children["enemy"] = new YamlScalarNode("~");
        else
            condition.Children["clearLevelPercentToCanMove"] = new YamlScalarNode("0");

        _objects.Children["Player"] = Moved(new YamlMappingNode("position", finish["position"]), Vector3.Right * RunUp);
    }

    /// <summary>Adds copies of every island, far out of sight.</summary>
    public void MultiplyIslands(int times)
    {
        foreach (var (index, island) in Extending("Island").ToList().Index())
        {
            for (int copy = 1; copy < times; copy++)
                _objects.Add($"Island {index} {copy}", Moved(island, Vector3.Forward * FarAway * copy));
        }
    }

    public void LayOver()
    {
        var text = new StringWriter();
        new YamlStream(new YamlDocument(_file)).Save(text, assignAnchors: false);
        _content.Overlay(_path, text.ToString());
    }

    private static YamlNode Parse(string yaml)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(yaml));
        return stream.Documents[0].RootNode;
    }

    private static YamlMappingNode Moved(YamlMappingNode original, Vector3 offset)
    {
        var position = ((YamlSequenceNode)original["position"])
            .Select((part, axis) => new YamlScalarNode($"{float.Parse($"{part}") + offset[axis]}"));
        var moved = new YamlMappingNode(original.Children);
        moved.Children["position"] = new YamlSequenceNode(position);
        return moved;
    }

    private IEnumerable<YamlMappingNode> Extending(string kind) => _objects.Children.Values.OfType<YamlMappingNode>()
        .Where(node => node.Children.TryGetValue("extends", out var template) && $"{template}".EndsWith(kind));
}
