/*
 * Exercises extensions on scene objects, components and plain collections against a small hosted
 * scene. The host is built per test from the text below and disposed afterwards; its three markers
 * stand on the x axis at 9, 3 and -3, and a separate three-level tree carries a text field. Tests
 * that depend on input or destruction step the host before they look at the result.
 */
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Legacy.Contexts;

namespace Quorvel.Foundation.Tests.Extensions;

public sealed class SceneExtensionTests : IDisposable
{
    private readonly TestHost _game = TestHost.WithObjects("""
        Far: { position: [9, 0, 0], components: { Marker: {} } }
        East: { position: [3, 0, 0], components: { Marker: {} } }
        West: { position: [-3, 0, 0], components: { Marker: {} } }
        Top: { children: { Mid: { children: { Leaf: { label: "", components: { TextField: { label: . } } } } } } }
        """);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// East and West are both 3 away from the origin, and the tie goes to East, which comes first.
    /// The limit is inclusive: 3 still finds East, 2.9 finds nothing. With firstWillDo the nearest
    /// is not sought, so Far wins at 9, but a limit of 5 rules it out and leaves West.
    /// </summary>
    [Theory]
    [InlineData("", false, 99, "East")]
    [InlineData("", false, 3, "East")]
    [InlineData("", false, 2.9f, null)]
    [InlineData("East", false, 99, "West")]
    [InlineData("", true, 99, "Far")]
    [InlineData("East", true, 5, "West")]
    public void The_nearest_acceptable_item_is_found_in_any_kind_of_collection(
        string ignoredName, bool firstWillDo, float maxDistance, string? found)
    {
        var markers = SceneDirector.FindAll<Marker>();
        HashSet<Marker> ignored = [];
        // The filter receives the set while it is still empty and the names are added on the next
        // line. The rows that ignore East pass only because the filter looks into this same set
        // during the search.
        var filter = new IterationFilter<Marker>().Ignore(ignored).First(firstWillDo);
        ignored.UnionWith(markers.Where(marker => marker.Name == ignoredName));

        Assert.All<IEnumerable<Marker>>([markers, markers.ToHashSet(), new Queue<Marker>(markers)], items =>
            Assert.Equal(found, items.FindClosed(Vector3.Zero, filter, maxDistance)?.Name));
    }

    [Fact]
    public void All_in_reach_are_listed_and_a_missing_list_has_no_nearest()
    {
        var filter = new IterationFilter<Marker>().Where(marker => marker.Name != "West").First();
        // First() does not cut this search short: both accepted markers are listed, in their
        // original order and not by distance. Far, at exactly 9, is still in reach.
        var inReach = SceneDirector.FindAll<Marker>().FindAll(Vector3.Zero, filter, 9);

        Assert.Equal(["Far", "East"], inReach.Select(marker => marker.Name));
        Assert.Null(((List<Marker>?)null).FindClosed(Vector3.Zero));
        // FindNearestPoint refuses an empty array with the exception used for a null argument,
        // whereas FindClosed above answers a null list with null.
        Assert.Throws<ArgumentNullException>("enumerable", () => Array.Empty<Marker>().FindNearestPoint(Vector3.Zero));
    }

    [Fact]
    public void A_whole_tree_moves_to_a_layer_and_the_last_layer_is_in_a_mask_too()
    {
        var leaf = _game.Find("Leaf");

        // Leaf lies two levels below Top, so it reaches layer 31 only if the move descends through
        // the whole tree.
        _game.Find("Top").MoveToLayer(31);

        Assert.Equal((true, false), (leaf.IsInLayerMask(LayerMask.All), leaf.IsInLayerMask(new LayerMask(1))));
        Assert.Equal("Top->Mid->Leaf->", leaf.GetParentNameHierarchy());
    }

    [Theory]
    [InlineData(Key.Enter, "ahoy")]
    [InlineData(Key.Escape, null)]
    public void A_cancelled_edit_is_no_submission(Key key, string? expected)
    {
        string? submitted = null;
        var field = _game.Find<TextField>();
        field.OnActuallySubmitted(text => submitted = text);
        // Focus comes before typing, since the field is meant to receive the text. The key is only
        // set down; the following step processes it, and on Escape the callback leaves submitted
        // null.
        field.HasFocus = true;

        _game.Input.Type("ahoy");
        _game.Input.SetKey(key, isDown: true);
        _game.Step();

        Assert.Equal(expected, submitted);
    }

    [Fact]
    public void A_router_leads_to_the_global_context_while_there_is_one()
    {
        var router = _game.Add<GlobalTransformContextRouter>();
        var provider = _game.Add<GlobalTransformContextProvider>();
        Assert.Same(provider.Object, router.Root);

        provider.Object.Destroy();
        // After the provider's object is destroyed and a frame has passed, Root falls back to the
        // router's own object.
        _game.Step();
        Assert.Same(router.Object, router.Root);
    }

    [Fact]
    public void A_shuffle_changes_the_array_itself_and_reaches_every_order()
    {
        HashSet<string> orders = [];
        // Every round starts again from abc. If all six orders are equally likely, the chance that
        // 100 rounds miss any one of them is below one in ten million.
        for (int i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    /// <summary>
    /// The value 7 is not in the list, yet it gets an answer: the last element as its previous one
    /// and the first as its next.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(3, 2, 1)]
    [InlineData(7, 3, 1)]
    public void Neighbours_in_a_list_wrap_around(int current, int previous, int next)
    {
        List<int> list = [1, 2, 3];

        Assert.Equal((previous, next), (list.Previous(current), list.Next(current)));
    }
}
