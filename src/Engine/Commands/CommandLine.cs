/*
 * Finds the public static members marked as commands by reflection, once, when a CommandLine is
 * constructed, and runs typed lines against them. Run splits a line into words, Bind picks an
 * overload by their number, and Read turns each word into an argument: by a parser for exactly
 * that type, else as a scene component, else through ReadPlain. A word that cannot be read raises
 * a CommandException, which Bind also relies on to move to the next overload.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvel.Engine.Commands;

/// <summary>Runs typed lines as the game's commands. Every argument is read before anything is changed.</summary>
public sealed partial class CommandLine
{
    private const string Help = "help";

    private readonly ILookup<string, MethodInfo> _commands;
    private readonly IArgumentParser[] _parsers;

    public CommandLine()
    {
        Type[] types = [.. App.Platform.Assemblies.SelectMany(assembly => assembly.GetTypes())];
        // Sorted before grouping, because a lookup keeps its keys in order of first appearance and
        // the help text lists them so.
        _commands = types.SelectMany(CommandsOf).OrderBy(command => command.Name)
            .ToLookup(command => command.Name, command => command.Method, StringComparer.OrdinalIgnoreCase);
        // Each concrete parser needs a public parameterless constructor, or constructing the
        // command line fails.
        _parsers = [.. types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IArgumentParser)))
            .Select(Activator.CreateInstance).Cast<IArgumentParser>()];
    }

    /// <summary>
    /// For give "red key" 2 the words are give, red key and 2; the group leaves the quotes out.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex Words { get; }

    /// <returns>What the command answers, if anything.</returns>
    /// <exception cref="CommandException">The command or an argument is mistyped.</exception>
    public object? Run(string line)
    {
        if (Words.Matches(line).Select(match => match.Groups["word"].Value).ToArray() is not [var name, .. var words])
            return null;

        if (name == Help)
            return string.Join('\n', _commands.Select(Usage));

        if (!_commands.Contains(name))
            throw new CommandException($"There is no command '{name}'; '{Help}' lists them.");

        var (method, arguments) = Bind(name, words);
        // Unwrapped, so that a failing command's own message reaches the console instead of that
        // of a TargetInvocationException.
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Reads a number, a switch, an enum member, a colour or a text.</summary>
    public static object ReadPlain(string text, Type type)
    {
        try
        {
            if (type.IsEnum)
                return Enum.Parse(type, text, ignoreCase: true);

            // A colour that does not parse falls through to ChangeType, whose InvalidCastException
            // is turned into the CommandException below.
            return type == typeof(Color) && Color.TryParse(text, out var color)
                ? color
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            throw new CommandException($"'{text}' is not a valid {type.Name}.");
        }
    }

    /// <summary>
    /// A property gives its public accessors under one name: the getter takes no words and the
    /// setter one, so the word count decides between reading and setting. A generic method is
    /// closed over string, so it must have exactly one type parameter.
    /// </summary>
    private static IEnumerable<(string Name, MethodInfo Method)> CommandsOf(Type type) =>
        from member in type.GetMembers(BindingFlags.Public | BindingFlags.Static)
        let mark = member.GetCustomAttribute<CommandAttribute>()
        where mark is not null
        from method in member is PropertyInfo property ? property.GetAccessors() : [(MethodInfo)member]
        select (
            type.GetCustomAttribute<CommandPrefixAttribute>()?.Prefix + (mark.Name ?? member.Name),
            method.IsGenericMethod ? method.MakeGenericMethod(typeof(string)) : method);

    private static string Usage(IGrouping<string, MethodInfo> command) => $"{command.Key} {string.Join(" | ",
        command.Select(method => string.Join(' ', method.GetParameters().Select(parameter => parameter.Name))))}";

    // Of several overloads the first that can read the words wins; a text fits anything, so it is tried last.
    private (MethodInfo, object[]) Bind(string name, string[] words)
    {
        MethodInfo[] overloads = [.. _commands[name].Where(method => method.GetParameters().Length == words.Length)
            .OrderBy(method => method.GetParameters().Count(parameter => parameter.ParameterType == typeof(string)))];
        foreach (var method in overloads)
        {
            // The last overload's failure is let through, so the message names the bad word.
            try
            {
                return (method, [.. words.Zip(method.GetParameters(), (word, slot) => Read(word, slot.ParameterType))]);
            }
            catch (CommandException) when (method != overloads[^1])
            {
            }
        }

        // Reached only when no overload takes this many words. The cast relies on Run having found
        // the name, since a missing key gives an empty sequence that is no grouping.
        throw new CommandException($"Usage: {Usage((IGrouping<string, MethodInfo>)_commands[name])}");
    }

    private object Read(string word, Type type)
    {
        object? value = Array.Find(_parsers, parser => parser.Type == type) is { } own ? own.Parse(word)
            : type.IsAssignableTo(typeof(SceneComponent)) ? FindComponent(word, type)
            : ReadPlain(word, type);
        return value ?? throw new CommandException($"There is no {type.Name} '{word}'.");
    }

    private static SceneComponent? FindComponent(string objectName, Type type) =>
        SceneDirector.FindAll<SceneComponent>().Find(found => found.Name == objectName && type.IsInstanceOfType(found));
}
