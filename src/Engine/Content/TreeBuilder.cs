/*
 * Walks a content file once to create objects and components, queueing each component's fields
 * instead of reading them. Finishing then fills the queue, bakes, checks required members and
 * applies names, in that order. The delay lets a field refer to an object or component written
 * further down. An extended template is walked into the same target before the extending file, so
 * later values override earlier ones. A builder holds the state of one build and is not reused.
 */
namespace Quorvel.Engine.Content;

/// <summary>
/// Builds the inert tree of a scene or template: first all objects, then their fields, then the bake step.
/// </summary>
internal sealed class TreeBuilder
{
    /// <summary>
    /// In the order described: a component that a template declares and its extender changes
    /// appears twice, the template's node first.
    /// </summary>
    private readonly List<(SceneComponent Component, ContentNode Node)> _fills = [];
    private readonly List<(object Target, ContentNode Node)> _checks = [];
    private readonly Dictionary<SceneObject, string> _names = [];
    /// <summary>
    /// Only the templates being walked right now, so two siblings may extend the same one.
    /// </summary>
    private readonly HashSet<string> _extending = [];

    /// <summary>The scene's top objects are the children of the result.</summary>
    public static SceneObject BuildScene(ContentNode file)
    {
        var top = SceneObject.Inert("");
        var builder = new TreeBuilder();
        foreach (var (key, value) in file.Entries)
        {
            if (key.Text != "objects")
                throw key.Error("a scene holds only 'objects'");

            builder.AddChildren(top, value, top);
        }

        builder.Finish(top);
        return top;
    }

    public static void BuildTemplate(SceneObject top, ContentNode file)
    {
        // Tested only on the file being built; when a template is extended, its abstract entry is
        // passed over.
        if (IsAbstract(file))
            throw file.Error("an abstract template can only be extended");

        var builder = new TreeBuilder();
        builder.Describe(top, file, top);
        builder.Finish(top);
    }

    public static bool IsAbstract(ContentNode file) => file["abstract"]?.As<bool>() == true;

    /// <summary>A file that extends this one, or the bake step, may still fill what is missing now.</summary>
    public void CheckLater(object target, ContentNode node) => _checks.Add((target, node));

    private void Describe(SceneObject target, ContentNode node, SceneObject top)
    {
        // Comes before the loop wherever the key stands in the file, so that the file's own
        // entries are applied over the template's.
        if (node["extends"] is { } extends)
            Extend(target, extends);

        // Every value below carries this scope, so its references start from this object and stop
        // at the top of its file.
        var scope = new ReferenceScope(target, top, this);
        foreach (var (key, value) in node.Within(scope).Entries)
        {
            switch (key.Text)
            {
                case "extends" or "abstract": break;
                // Held back until the end; an extending file's name replaces the one its template
                // gave.
                case "name": _names[target] = value.Text; break;
                case "active": target.SetActive(value.As<bool>()); break;
                case "layer": target.Layer = Layers.Read(value); break;
                case "tag": target.Tag = value.Text; break;
                case "position": target.LocalPosition = value.As<Vector3>(); break;
                case "rotation": target.LocalRotation = value.As<Quaternion>(); break;
                case "scale": target.LocalScale = value.As<Vector3>(); break;
                case "children": AddChildren(target, value, top); break;
                case "components": AddComponents(target, value); break;
                default:
                    // A component may also be written directly on the object, which means the
                    // first of its type, just as an unnumbered key under components does.
                    var type = TypeCatalog.FindByObjectKey(key.Text) ?? throw key.Error("an object has no such field");
                    AddComponent(target, type, 0, value);
                    break;
            }
        }
    }

    private void Extend(SceneObject target, ContentNode extends)
    {
        string path = ContentLibrary.TemplateFolder + extends.Text;
        if (!App.Platform.Content.Has(path))
            throw extends.Error($"there is no template '{extends.Text}'");

        // If A extends B and B extends A, building A walks B, then A, then meets B again while it
        // is still in the set, and stops there.
        if (!_extending.Add(path))
            throw extends.Error($"'{extends.Text}' includes itself");

        // The target becomes the top for the template's own references, so they cannot reach into
        // the file that extends it.
        Describe(target, ContentLibrary.Parse(path), top: target);
        _extending.Remove(path);
    }

    private void AddChildren(SceneObject parent, ContentNode children, SceneObject top)
    {
        // A name that already exists, usually from an extended template, is changed in place;
        // otherwise a child is made.
        foreach (var (name, child) in children.Entries)
            Describe(parent.Find(name.Text) ?? NewChild(parent, name), child, top);
    }

    /// <summary>
    /// A path with a slash can only point at an existing object, never create one.
    /// </summary>
    private static SceneObject NewChild(SceneObject parent, ContentNode name) => name.Text.Contains('/')
        ? throw name.Error("there is no such object to change")
        : new SceneObject(name.Text, parent);

    private void AddComponents(SceneObject target, ContentNode components)
    {
        foreach (var (key, fields) in components.Entries)
        {
            var (name, index) = References.SplitKey(key.Text, key);
            AddComponent(target, TypeCatalog.Find(name, typeof(SceneComponent), key), index, fields);
        }
    }

    private void AddComponent(SceneObject target, Type type, int index, ContentNode fields)
    {
        // Counts components of exactly this type. With one BoxCollider present, "BoxCollider"
        // changes it, while "BoxCollider 2" has index 1, finds nothing and adds a second.
        var component = target.Components.Where(existing => existing.GetType() == type).ElementAtOrDefault(index);
        if (component is null)
        {
            component = (SceneComponent?)Schema.Of(type).TryCreate()
                ?? throw fields.Error($"{type.Name} cannot be made");
            // Attached before any field is read, so references from other components can find it.
            target.Include(component);
        }

        _fills.Add((component, fields));
    }

    private void Finish(SceneObject top)
    {
        Dictionary<SceneComponent, ContentNode> declared = [];
        foreach (var (component, node) in _fills)
        {
            ValueReader.Fill(component, node);
            // The last node wins, so later errors point at the most derived file that mentions the
            // component.
            declared[component] = node;
        }

        Bake(top, declared);

        // Waits until all layers and the bake have run: a member that a template leaves empty is
        // no mistake if the extending file fills it.
        foreach (var (component, node) in declared)
            ValueReader.CheckRequired(component, node);

        foreach (var (record, node) in _checks)
            ValueReader.CheckRequired(record, node);

        // Last, so that content goes on finding each object by its key.
        foreach (var (target, name) in _names)
            target.Name = name;
    }

    // What a bake adds is not baked in turn: it is made by code, or copied from a template that was.
    private static void Bake(SceneObject target, Dictionary<SceneComponent, ContentNode> declared)
    {
        // Iterates over a snapshot, because a bake may add children. Children go first, so a
        // parent's bake sees them already baked.
        foreach (var child in target.Children.ToArray())
            Bake(child, declared);

        // Components that no content declared have no node here and are skipped; a failure in the
        // others is reported at their node.
        foreach (var component in target.Components)
            declared.GetValueOrDefault(component)?.Blame(component.RunBake);
    }
}
