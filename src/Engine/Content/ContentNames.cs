namespace Quorvel.Engine.Content;

/// <summary>Tells whoever listens of each text that content gives a member, with where it is written.</summary>
/// <remarks>
/// Most names are only known once the content that lists them has loaded, so they are checked afterwards, by a test,
/// and the game pays nothing while nobody listens. The scenes are files, known from the start, so a scene's name is
/// checked as it is read, where it is written.
/// </remarks>
public static class ContentNames
{
    public static event Action<WrittenName>? Written;

    /// <exception cref="ContentException">The value names a scene that there is no file of.</exception>
    internal static void Check(Schema.Member member, ContentNode node, object? value)
    {
        if (member.NamesKind == "scene" && value is string scene && !ContentLibrary.HasScene(scene))
            throw node.Error($"there is no scene '{scene}'");
    }

    internal static void Tell(object owner, Schema.Member member, ContentNode node, object? value)
    {
        if (Written is not { } listeners)
            return;

        string? kind = member.NamesKind;
        if (value is string text)
            listeners(new WrittenName(kind, text, text, owner, node));
        else if ((kind is not null || value is IEnumerable<string>) && value is System.Collections.IList items)
        {
            foreach (var (item, itemNode) in items.Cast<object?>().Zip(node.Items))
                listeners(new WrittenName(kind, itemNode.IsText ? itemNode.Text : "", item, owner, itemNode));
        }
    }
}

/// <summary>A text that content gave a member, or an item of a list marked with <see cref="NamesAttribute"/>.</summary>
/// <param name="Kind">What the member names, or none for a plain text.</param>
/// <param name="Text">As it is written.</param>
/// <param name="Value">What was read from it.</param>
/// <param name="Node">Where it is written; its <see cref="ContentNode.Error"/> reports a mistake there.</param>
public sealed record WrittenName(string? Kind, string Text, object? Value, object Owner, ContentNode Node);
