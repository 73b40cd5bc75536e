/*
 * Tests references that are typed by an interface and filled from scene and template files, from
 * code or through a type picker. Content is given to the host as text, loaded or copied through
 * Template, and the resulting reference is then read through Value. The cases cover a valid
 * target, a destroyed one, one without the interface and one of the wrong class.
 */
using Quorvel.Foundation.References;
using Quorvel.Foundation.References.Legacy;
using Quorvel.Foundation.References.Samples;

namespace Quorvel.Foundation.Tests.References;

public sealed class InterfaceReferenceTests
{
    [Fact]
    public void The_sample_scene_reaches_components_assets_and_tagged_records()
    {
        using var game = new TestHost("Samples/References");
        game.Step();

        // The messages must come in exactly this order, with nothing else logged during the single
        // step.
        Assert.Equal(
            [
                "Interacted with component: Lever", "Interacted with component: Door",
                "Interacted with asset: Signpost",
                "Hello", "Execute MenuEntryCommand", "Execute StructCommand", "Execute NestedCommand",
            ],
            game.Logged.Select(entry => entry.Message));
        Assert.Equal(2, SceneDirector.Roots.Count(root => root.Name == "Seed"));
    }

    [Fact]
    public void A_copy_refers_into_itself_and_reads_none_once_the_target_is_destroyed()
    {
        using var game = new TestHost(files: ("Templates/Cabin", """
            components: { Operator: { lever: Lever } }
            children: { Lever: { components: { Marker: {}, InteractableComponent: {} } } }
            """));
        // The template's lever path names its own child. Copying has to redirect it to the copied
        // child, the one that Find returns from the scene, and not leave it on the template.
        var copy = Template.Copy(Template.Load<Operator>("Cabin"));
        var lever = game.Find<InteractableComponent>();
        Assert.Same(lever, copy.Lever.Value);

        lever.Destroy();
        game.Step();

        // Value hides a destroyed target as null, while the view's UnderlyingValue still holds the
        // old component.
        Assert.Equal((null, lever), (copy.Lever.Value, copy.Lever.View.UnderlyingValue));
    }

    [Fact]
    public void A_target_without_the_interface_is_a_mistake_in_the_file()
    {
        // The dot points the reference at its own object, which carries only the Operator. The
        // mismatch surfaces when the template is loaded, not when the reference is first read.
        using var game = new TestHost(files: ("Templates/Cabin", "components: { Operator: { lever: . } }"));

        Assert.Contains("has no IInteractable", Assert.Throws<ContentException>(() => Template.Load("Cabin")).Message);
    }

    /// <summary>
    /// The asset does implement the interface but is not a SceneComponent, so assigning it leaves
    /// the reference empty without throwing.
    /// </summary>
    [Fact]
    public void A_narrowed_reference_takes_no_other_class() =>
        Assert.Null(new InterfaceReference<IInteractable, SceneComponent> { Value = new InteractableAsset() }.Value);

    [Fact]
    public void A_picker_offers_what_has_the_interface_and_reports_an_unknown_name()
    {
        using var game = new TestHost();

        var picker = new TypePickerAttribute(typeof(TypePickerExample.ISerializable));
        Assert.Equal(["A", "B"], picker.Types.Select(entry => entry.CustomName));
        // An unknown type name gives an empty list and one logged error instead of an exception.
        Assert.Empty(new TypePickerAttribute("Nothing").Types);
        Assert.Single(game.TakeErrors());
    }

    private sealed class LeverHolder : InterfaceSerializable<IInteractable>;

    private sealed class Operator : SceneComponent
    {
        public LeverHolder Lever = null!;
    }
}
