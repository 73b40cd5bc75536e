/*
 * Walks the object's tree depth first, storing local placements as nested nodes in the container,
 * and walks it again to apply them. Objects are matched by their order among siblings, not by
 * name, so reordering children after a recording gives them each other's placements.
 */
namespace Quorvel.Services.Saving.Scenes;

/// <summary>Copies the placements of its whole tree into an asset, and back.</summary>
public sealed class TransformRecorder : SceneComponent
{
    [Designer] private TransformDataContainer? _container;

    /// <summary>
    /// Without a container the right side is not evaluated, so the tree is not walked.
    /// </summary>
    public void RecordTransforms() => _container?.ParentNode = Record(Object);

    public void LoadTransforms()
    {
        if (_container is not null)
            Load(Object, _container.ParentNode);
    }

    private static TransformNode Record(SceneObject source) => new()
    {
        NodeTransformData = new(source),
        ChildrenTransformsData = source.Children.Count == 0 ? null : [.. source.Children.Select(Record)],
    };

    private static void Load(SceneObject target, TransformNode node)
    {
        if (target.Children.Count > 0)
        {
            // Two records for three children pass, and Zip leaves the third child as it is; three
            // records for two children throw, as does a node recorded without children.
            if (node.ChildrenTransformsData is not { } records || records.Count > target.Children.Count)
                throw new InvalidOperationException($"The children of {target.Name} are not the recorded ones.");

            foreach (var (child, record) in target.Children.Zip(records))
                Load(child, record);
        }

        node.NodeTransformData.ApplyTo(target);
    }
}

/// <summary>Holds what a <see cref="TransformRecorder"/> recorded.</summary>
public sealed class TransformDataContainer : DataAsset
{
    [Designer] public TransformNode ParentNode { get; set; }
}

/// <summary>The placements of an object and of everything below it.</summary>
public struct TransformNode
{
    public TransformData NodeTransformData;
    /// <summary>
    /// Null for an object that had no children when recorded.
    /// </summary>
    public List<TransformNode>? ChildrenTransformsData;
}
