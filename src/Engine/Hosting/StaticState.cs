using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Hosting;

/// <summary>
/// Lets one process run game after game. It remembers every static field, and all that can be reached from it, as its
/// type's initialiser left it, and puts that back on request. So game code keeps plain statics and no reset methods.
/// </summary>
[ProcessWide]
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> _restorers = [];
    private static readonly Lock _lock = new();

    /// <summary>Remembers the statics of these assemblies. Call it before any of their code has run.</summary>
    public static void Track(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters || !FieldsOf(type).Any())
                continue;

            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            Track(type);
        }
    }

    /// <summary>
    /// The closed forms of a generic type cannot be listed, so each calls this from its static constructor.
    /// </summary>
    public static void Track(Type type)
    {
        lock (_lock)
        {
            if (!_seen.Add(type))
                return;

            foreach (var field in FieldsOf(type))
                Remember(field, owner: null);
        }
    }

    public static void Reset()
    {
        lock (_lock)
        {
            // By index: touching a field can initialise, and so track, a further type.
            for (int i = 0; i < _restorers.Count; i++)
                _restorers[i]();
        }
    }

    /// <summary>The static fields of a type that belong to one game.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type) => IsCompilerMade(type) || IsProcessWide(type)
        ? []
        : type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral && !IsProcessWide(field));

    private static void Remember(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (!(field.IsStatic && field.IsInitOnly))
            _restorers.Add(() => field.SetValue(owner, value));

        RememberInside(value);
    }

    private static void RememberInside(object? value)
    {
        if (value is null || !HoldsState(value.GetType()) || !_seen.Add(value))
            return;

        if (value is Array array)
        {
            var items = (Array)array.Clone();
            _restorers.Add(() => Array.Copy(items, array, items.Length));
            if (array.GetType().GetElementType() is { IsPrimitive: false })
            {
                foreach (object? item in items)
                    RememberInside(item);
            }

            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Remember(field, value);
        }
    }

    // Of the base library only collections hold game state; the rest are strings, delegates, locks and settings.
    private static bool HoldsState(Type type) => type.IsArray || !type.IsEnum && !IsProcessWide(type)
        && !type.IsSubclassOf(typeof(Delegate))
        && type.Namespace is var name && (name?.StartsWith("System") != true || name.StartsWith("System.Collections"));

    private static bool IsProcessWide(MemberInfo member) => member.IsDefined(typeof(ProcessWideAttribute));

    private static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');
}

/// <summary>Marks a cache that holds no game state and outlives <see cref="StaticState.Reset"/>.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
