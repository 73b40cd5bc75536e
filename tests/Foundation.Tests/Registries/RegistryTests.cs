/*
 * Covers the static registries that track the instances of a class, the designated instance among
 * them, the component storage and the delayed calls. The registries live on the generic class and
 * not on an object, so tests that use the same type argument share them. Components enter and
 * leave through the host's scene, with a step after each destruction; plain entities are moved
 * through their life by delegates.
 */
using Quorvel.Foundation.Registries;
using Quorvel.Foundation.Utilities;

namespace Quorvel.Foundation.Tests.Registries;

public sealed class RegistryTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_enabled_stays_designated_until_it_is_destroyed_and_another_is_enabled()
    {
        // A component added while disabled is listed in All but not in Active, and is not
        // designated: the first one enabled becomes Instance.
        var asleep = _game.Add<Buoy>(buoy => buoy.Enabled = false);
        Buoy first = _game.Add<Buoy>(), second = _game.Add<Buoy>();
        first.Enabled = false;
        Assert.Equal([asleep, first, second], Buoy.All.ToList());
        Assert.Equal([second], Buoy.Active);

        first.Destroy();
        _game.Step();
        // Second is active all along, yet the destroyed first stays designated. Only the next
        // switch to enabled, here that of asleep, passes the role on.
        Assert.Same(first, Buoy.Instance);

        asleep.Enabled = true;
        Assert.Same(asleep, Buoy.Instance);
    }

    [Fact]
    public void A_life_is_announced_in_order()
    {
        List<string> heard = [];
        // The handlers are attached before the component is added, since its creation and
        // designation are announced while it is being added.
        Buoy.ObjectCreated += _ => heard.Add("created");
        Buoy.InstanceCreated += _ => heard.Add("designated");
        Buoy.ObjectActive += (_, isActive) => heard.Add(isActive ? "on" : "off");
        Buoy.InstanceDestroyed += _ => heard.Add("last gone");
        Buoy.ObjectDestroyed += _ => heard.Add("destroyed");

        _game.Add<Buoy>().Object.Destroy();
        _game.Step();

        // Destruction first switches the component off, then reports that the last instance is
        // gone, and only then that the object is destroyed.
        Assert.Equal(["created", "designated", "on", "off", "last gone", "destroyed"], heard);
        Assert.Null(Buoy.Instance);
    }

    [Fact]
    public void Switching_and_searching_allocate_nothing()
    {
        var buoy = _game.Add<Buoy>();
        // The filter and its lambda are created outside the measured block, so their own
        // allocations are not counted.
        var filter = new IterationFilter<Buoy>().Where(other => other.Enabled);

        Assert.Equal(0, Allocations.Of(() =>
        {
            buoy.Enabled = false;
            buoy.Enabled = true;
            Buoy.Active.FindClosed(Vector3.One, filter, 5)!.Enabled = true;
        }));
    }

    [Fact]
    public void Delayed_calls_run_once_when_their_time_or_condition_has_come()
    {
        List<string> calls = [];
        var buoy = _game.Add<Buoy>();
        buoy.InvokeAtTime(1, () => calls.Add("time"));
        buoy.InvokeAtCondition(() => Clock.Time > 0.5f, () => calls.Add("later"));
        // The condition already holds, so the action runs within this call and no frame is needed.
        // The other two run by due time, not by the order in which they were requested.
        buoy.InvokeAtCondition(() => true, () => calls.Add("now"));
        Assert.Equal(["now"], calls);

        _game.Run(2);

        Assert.Equal(["now", "later", "time"], calls);
    }

    [Fact]
    public void A_destroyed_entity_stays_designated_until_none_is_left()
    {
        // The object itself is not needed: its constructor hands out the four delegates that drive
        // an entity's life, and the results are read from static members.
        _ = new EntityBehaviour<string>(out var create, out var enable, out var disable, out var destroy);
        foreach (var step in new[] { create, enable })
        {
            step("first");
            step("second");
        }

        disable("first");
        destroy("first");
        // Second is already enabled. Enabling it again must neither list it twice, which Single
        // would reject, nor take the designation from first.
        enable("second");
        Assert.Equal(("first", "second"), (EntityBehaviour<string>.Instance, EntityBehaviour<string>.Active.Single()));

        destroy("second");
        Assert.Null(EntityBehaviour<string>.Instance);
    }

    [Fact]
    public void The_storage_keeps_the_first_component_of_a_class_on_an_object()
    {
        var first = _game.Add<Marker>();
        var second = first.Object.Add<Marker>();
        ComponentStorage.Add(first);
        // The entry for this class and object is already taken, so adding second changes nothing,
        // and a lookup through second finds first.
        ComponentStorage.Add(second);
        Assert.Same(first, ComponentStorage.GetElement<Marker>(second));
        // Lookup goes by the exact class; asking for the base class does not find the Marker.
        Assert.Null(ComponentStorage.GetElement<SceneComponent>(first));

        // Removal also goes by class and object, so removing second clears the entry that held
        // first.
        ComponentStorage.Remove(second);
        Assert.Null(ComponentStorage.GetElement<Marker>(first.Object));
    }

    [Fact]
    public void A_copied_provider_lists_its_own_active_children()
    {
        _game.Content.Overlay("Templates/Reef", """
            components: { MarkerProvider: {} }
            children: { Shown: { components: { Marker: {} } }, Hidden: { active: false, components: { Marker: {} } } }
            """);

        // The provider must list the child of this copy, not the template's, and pass over the
        // inactive Hidden.
        var provider = Template.Copy(Template.Load<MarkerProvider>("Reef"));

        Assert.Same(_game.Find("Shown"), Assert.Single(provider.Components).Object);
    }

    private sealed class MarkerProvider : ComponentProvider<Marker>
    {
        /// <summary>
        /// The array starts empty, so what the test finds in it was put there by the base class
        /// through the protected setter.
        /// </summary>
        public override Marker[] Components { get; protected set; } = [];
    }

    private sealed class Buoy : ExtendedSceneComponent<Buoy>;
}
