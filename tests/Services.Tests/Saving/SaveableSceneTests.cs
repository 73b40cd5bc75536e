/*
 * Checks saving and loading a scene through SaveNode, and recording a tree of transforms through
 * TransformRecorder. Start builds a small scene in which a crate keeps its placement and a walker
 * keeps its path, with the serializer chosen by the caller. The tests move objects, save, relaunch
 * or damage the file, load, and compare placements. The save is read through FileSaveService under
 * the name SaveData, which must match what SaveNode writes.
 */
using Quorvel.Engine.Input;
using Quorvel.Services.Saving;
using Quorvel.Services.Saving.Scenes;

namespace Quorvel.Services.Tests.Saving;

public sealed class SaveableSceneTests
{
    /// <summary>
    /// Crate and Walker are children of Raft, so the tests can tell local placements from world
    /// ones. The doubled braces in the config are literal braces of the interpolated string.
    /// </summary>
    private static TestHost Start(string serializer = "JsonSerializer") => TestHost.WithObjects(
        """
        Node: { components: { SaveNode: {} } }
        Raft:
          components: { TransformRecorder: { container: {} } }
          children:
            Crate: { components: { SaveableEntity: { id: crate }, SaveableTransform: {} } }
            Walker: { components: { SaveableEntity: { id: walker }, PathSaver: {} } }
        """,
        ("Configs/SaveConfig", $"!SaveConfig {{ serializer: !{serializer} {{}} }}"));

    [Theory]
    [InlineData("JsonSerializer")]
    [InlineData("XmlSerializer")]
    [InlineData("BinarySerializer")]
    public void Placements_and_paths_come_back_after_a_relaunch(string serializer)
    {
        using var game = Start(serializer);
        var moved = new TransformData(new(1, 2, 3), new(0, 1, 0, 0), new(2, 2, 2));
        moved.ApplyTo(game.Find("Crate"));
        // Walker's X runs from 0 to 3.5 in steps of 0.5, and the path expected below keeps 0, 1.5
        // and 3. The last position, 3.5, is not on it, so the load puts Walker at 3.
        for (int frame = 0; frame < 8; frame++)
        {
            game.Find("Walker").LocalPosition = new(frame * 0.5f, 0, 0);
            game.Step();
        }

        game.Find<SaveNode>().Save();
        game.Relaunch();
        game.Step();
        // Moving the parent before the load shows that placements are restored relative to it: the
        // children's local values must still match.
        game.Find("Raft").Position = new(50, 0, 0);
        game.Find<SaveNode>().Load();

        var path = Assert.IsType<List<TransformData>>(game.Find<PathSaver>().CaptureState());
        Assert.Equal([0, 1.5f, 3], path.Select(point => point.LocalPosition.X));
        Assert.Equal((moved, 3), (new TransformData(game.Find("Crate")), game.Find("Walker").LocalPosition.X));
        Assert.Equal(
            ["crate", "walker", "lastSceneBuildIndex"],
            new FileSaveService().Load("SaveData", new SavedState()).Entries.Select(entry => entry.Key));
    }

    [Fact]
    public void The_sample_crate_returns_to_where_it_was_thrown_before_the_relaunch()
    {
        using var game = new TestHost("Samples/SaveNode");
        Press(Key.Space);
        var thrown = game.Find("Crate").Position;
        Press(Key.S);
        game.Relaunch();
        Assert.NotEqual(thrown, game.Find("Crate").Position);

        Press(Key.L);
        Assert.Equal(thrown, game.Find("Crate").Position);

        // Holds the key down for one step and never releases it, so a key can be pressed only once
        // per launch here.
        void Press(Key key)
        {
            game.Input.SetKey(key, isDown: true);
            game.Step();
        }
    }

    /// <summary>
    /// The rows go from text that is not JSON, through null lists, null entries, a null key and a
    /// repeated key, down to a bad entry for PathSaver itself, so that the damage is met at
    /// different depths.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"Kind":2}""")]
    [InlineData("""{"Kind":4,"Entries":null}""")]
    [InlineData("""{"Kind":4,"Entries":[null]}""")]
    [InlineData("""{"Kind":4,"Entries":[{"Key":null,"Kind":4}]}""")]
    [InlineData("""{"Kind":4,"Entries":[{"Key":"walker","Kind":1}]}""")]
    [InlineData("""{"Kind":4,"Entries":[{"Key":"walker","Kind":4},{"Key":"walker","Kind":4}]}""")]
    [InlineData("""{"Kind":4,"Entries":[{"Key":"walker","Kind":4,"Entries":[{"Kind":3,"Transforms":[{}]}]}]}""")]
    [InlineData("""
        {"Kind":4,"Entries":[{"Key":"walker","Kind":4,"Entries":[
          {"Key":"Quorvel.Services.Saving.Scenes.PathSaver","Kind":1}]}]}
        """)]
    public void A_damaged_file_or_an_empty_path_leaves_the_scene_alone(string damaged)
    {
        using var game = Start();
        game.Find<SaveNode>().Save();
        File.WriteAllText(new FileSaveService().GetFullPath("SaveData"), damaged);
        var before = new TransformData(game.Find("Walker"));

        game.Find<SaveNode>().Load();
        // An empty path has no last point to stand on. It must move nothing and report nothing, as
        // the one error below belongs to the damaged file.
        game.Find<PathSaver>().RestoreState(new List<TransformData>());

        Assert.Single(game.TakeErrors());
        Assert.Equal(before, new TransformData(game.Find("Walker")));
    }

    [Fact]
    public void A_recorded_tree_is_put_back_as_long_as_it_has_the_recorded_children()
    {
        using var game = Start();
        var recorder = game.Find<TransformRecorder>();
        game.Find("Walker").LocalPosition = Vector3.Up;
        recorder.RecordTransforms();

        game.Find("Walker").LocalPosition = game.Find("Raft").LocalPosition = Vector3.One;
        recorder.LoadTransforms();
        // The world position is Up only if both objects were put back. With Raft left at One,
        // Walker would stand at (1, 2, 1).
        Assert.Equal(Vector3.Up, game.Find("Walker").Position);

        // Raft now has one child fewer than was recorded, so the record no longer fits and loading
        // it throws.
        game.Find("Walker").SetParent(null);
        Assert.Throws<InvalidOperationException>(recorder.LoadTransforms);
    }
}
