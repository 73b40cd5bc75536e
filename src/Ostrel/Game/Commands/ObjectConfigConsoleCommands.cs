/*
 * Lists configurations and reads or writes their fields through the schema of their type. A
 * configuration or field is given by its number in the printed list or by its name, and
 * Listing.Pick resolves both. The get command and the set commands meet in FindField, and the
 * typed set overloads pass their value on to SetMemberValue.
 */
using Quorvel.Engine.Commands;
using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Commands;

/// <summary>The developer console's commands on configuration. A change lasts until the game ends.</summary>
[CommandPrefix("cfg.")]
public static class ObjectConfigConsoleCommands
{
    [Command("printall")]
    public static void PrintAllConfigs() =>
        Listing.Print(ObjectConfigLocator.GetAllConfigs().Select(config => config.Name.ToLowerInvariant()));

    [Command("members.printall")]
    public static void PrintConfigMembers(ObjectConfig config)
    {
        Log.Info("fields: ");
        Listing.Print(GetSerializableFields(config.GetType())
            .Select(field => $"{RegexField(field.Name)} {RegexField(field.Type.Name)}"));
    }

    [Command("members.get")]
    public static object? PrintMemberValue(ObjectConfig config, string member)
    {
        // Underscores and case are ignored here, so enabledebugconsole finds a field called
        // _enableDebugConsole.
        object? value = FindField(config, member, RegexField).Get(config);
        Log.Info($"{value}");
        return value;
    }

    [Command("members.set.int")]
    public static void SetBoolMemberValue(ObjectConfig config, string member, int value) =>
        SetMemberValue(config, member, value);

    [Command("members.set.bool")]
    public static void SetBoolMemberValue(ObjectConfig config, string member, bool value) =>
        SetMemberValue(config, member, value);

    /// <summary>The console hands over the typed text, which is read as the field's own type.</summary>
    [Command("members.set")]
    public static void SetMemberValue<T>(ObjectConfig config, string member, T value)
    {
        var field = FindField(config, member, name => name.ToLowerInvariant());
        // Only text is converted to the field's type; a value from the int or bool overload is
        // stored as it came.
        field.Set(config, value is string text ? CommandLine.ReadPlain(text, field.Type) : value);
    }

    private static Schema.Member[] GetSerializableFields(Type type) => Schema.Of(type).Members;

    private static string RegexField(string text) => text.ToLowerInvariant().Replace("_", "");

    /// <summary>
    /// The speller is applied to the field's name and to the typed one, so it decides which
    /// differences are ignored. Callers get a field or an exception: Pick throws on a bad number,
    /// and the null it gives for an unknown name is turned into an exception here.
    /// </summary>
    private static Schema.Member FindField(ObjectConfig config, string member, Func<string, string> spell) =>
        Listing.Pick(GetSerializableFields(config.GetType()), member, field => spell(field.Name) == spell(member))
        ?? throw new CommandException($"{config.Name} has no field '{member}'.");

    /// <summary>Reads a configuration by its number or its name in any case.</summary>
    public sealed class ConfigParser : ArgumentParser<ObjectConfig>
    {
        public override ObjectConfig? Parse(string text) => Listing.Pick(ObjectConfigLocator.GetAllConfigs(), text,
            config => config.Name.Equals(text, StringComparison.OrdinalIgnoreCase));
    }
}
