/*
 * Gathers marked static methods by reflection and groups them by phase as delegates. GameHost's
 * constructor calls FindHooks once, then runs each group at its point around the opening of the
 * first scene.
 */
using System.Reflection;

namespace Quorvel.Engine.Hosting;

public enum StartUpPhase { AfterAssemblies, BeforeFirstScene, AfterFirstScene }

/// <summary>Marks a static method that runs once per game. Within a phase a lower order runs first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartUpAttribute(StartUpPhase phase, int order = 0) : Attribute
{
    public StartUpPhase Phase { get; } = phase;
    public int Order { get; } = order;

    /// <summary>
    /// Equal orders fall back on type and method name, so the sequence doesn't depend on
    /// reflection. A marked method must take and return nothing, or CreateDelegate throws.
    /// </summary>
    internal static ILookup<StartUpPhase, Action> FindHooks(IEnumerable<Assembly> assemblies) =>
        (from type in assemblies.SelectMany(assembly => assembly.GetTypes())
         from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
         let mark = method.GetCustomAttribute<StartUpAttribute>()
         where mark is not null
         orderby mark.Order, type.FullName, method.Name
         select (mark.Phase, Run: method.CreateDelegate<Action>())).ToLookup(hook => hook.Phase, hook => hook.Run);
}
