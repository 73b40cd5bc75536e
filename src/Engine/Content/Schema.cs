/*
 * Describes through reflection which members of a type content can fill and copies must carry
 * over, and how to read and write each. A schema is built on first request and cached per type;
 * building one asks for the base type's schema, so the whole chain is cached along the way.
 * Members hold ready delegates, so users of a schema need not tell fields from properties.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine.Content;

/// <summary>The designer members of a type: its public fields and whatever is marked, base class first.</summary>
[ProcessWide]
public sealed class Schema
{
    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each class
    /// lists only what it declares and inherits the rest through its base's schema.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Schema> _known = [];

    private readonly Type _type;

    private Schema(Type type)
    {
        _type = type;
        // Value types need no declared constructor, and a private parameterless one is enough for
        // a class.
        CanCreate =
            type.IsValueType || (!type.IsAbstract && type.GetConstructor(Declared, Type.EmptyTypes) is not null);
        Members = [.. type.BaseType is { } parent ? Of(parent).Members : [], .. DeclaredMembers(type)];
        // The last one wins, so a derived class can replace its base's shorthand.
        Shorthand = Members.LastOrDefault(member => member.IsShorthand);
    }

    public bool CanCreate { get; }
    public Member[] Members { get; }
    public Member? Shorthand { get; }

    /// <summary>
    /// Two threads may both build a schema for the same type, but only one is stored and both
    /// receive it.
    /// </summary>
    public static Schema Of(Type type) => _known.GetOrAdd(type, static type => new Schema(type));

    /// <summary>Works out the schema of every component and asset before it is asked for. Safe on any thread.</summary>
    public static void StudyAhead(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Open generic types have no instances whose members could be read or written.
            if (type.IsAssignableTo(typeof(EngineObject)) && !type.ContainsGenericParameters)
                Of(type);
        }
    }

    public object? TryCreate() => CanCreate ? Activator.CreateInstance(_type, nonPublic: true) : null;

    /// <summary>
    /// Searches from the end, so a derived member hides a base member with the same key.
    /// </summary>
    public Member? Find(string key) => Members.LastOrDefault(member => member.Key == key);

    private static IEnumerable<Member> DeclaredMembers(Type type)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in type.GetFields(Declared))
        {
            // Public delegate fields are skipped unless marked, since they hold code and not data.
            if ((field.IsPublic && !field.FieldType.IsSubclassOf(typeof(Delegate))) || IsMarked(field))
                yield return new Member(field, nullability.Create(field), field.GetValue, field.SetValue);
        }

        foreach (var property in type.GetProperties(Declared).Where(IsMarked))
        {
            // A get-only property is written through the field the compiler names after it, such
            // as <Speed>k__BackingField. A marked property without a setter must therefore be an
            // auto-property, or building the schema fails.
            Action<object, object?> set = property.CanWrite
                ? property.SetValue
                : type.GetField($"<{property.Name}>k__BackingField", Declared)!.SetValue;
            yield return new Member(property, nullability.Create(property), property.GetValue, set);
        }
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(DesignerAttribute), inherit: false);

    /// <summary>A field or property. Its key is its name in camel case, with no leading underscore.</summary>
    public sealed class Member(
        MemberInfo member, NullabilityInfo nullability, Func<object, object?> get, Action<object, object?> set)
    {
        public string Name { get; } = member.Name;
        /// <summary>
        /// Both "_maxSpeed" and "MaxSpeed" become "maxSpeed", and "URLPath" becomes "urlPath".
        /// Renaming a member thus changes what content must write.
        /// </summary>
        public string Key { get; } = KeyOf(member.Name.TrimStart('_'));
        public Type Type { get; } = nullability.Type;
        public bool IsShorthand { get; } = member.IsDefined(typeof(ShorthandAttribute));
        public string? NamesKind { get; } = member.GetCustomAttribute<NamesAttribute>()?.Kind;
        /// <summary>
        /// Non-nullable value types count as required too; members compiled without nullable
        /// annotations do not.
        /// </summary>
        public bool IsRequired { get; } = nullability.ReadState == NullabilityState.NotNull;
        public Func<object, object?> Get { get; } = get;
        public Action<object, object?> Set { get; } = set;

        /// <summary>Copies a plain property between owners without boxing it; none for other members.</summary>
        internal Action<object, object>? CopyPlain { get; } = PlainCopier.For(member);

        private static string KeyOf(string name) => System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(name);
    }
}
