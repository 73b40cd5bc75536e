/*
 * Parses event list entries into calls and runs them. Read matches the notation, resolves the
 * target and gathers its public methods of that name; WithConstant or WithoutConstant picks one,
 * and Calling binds it to a cached invoker. Read sets the target last, so a call is complete only
 * once Read returns it. Invoke then passes the live value, the stored constant or nothing.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvel.Engine.Content;

/// <summary>One entry of an event list: <c>[Path:][Component.]Member[(constant)]</c>.</summary>
internal sealed partial class WiredCall
{
    // An invoker compiles a stub of its own when first used, which every new level would pay for again.
    [ProcessWide] private static readonly Dictionary<MethodInfo, MethodInvoker> _invokers = [];

    [Designer] private EngineObject _target = null!;
    [Designer] private MethodInvoker _invoker = null!;
    /// <summary>
    /// Tells a call without an argument from one whose argument is null.
    /// </summary>
    [Designer] private Argument _argument;
    [Designer] private object? _constant;

    private enum Argument { None, Constant, Live }

    /// <summary>
    /// "Door:Hinge 2.Open(0.5)" splits into path "Door", component "Hinge 2", member "Open" and
    /// constant "0.5". The path may not contain "(", so a colon inside the constant is not taken
    /// for its end.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<path>[^:(]+):)?(?:(?<component>\w+(?: \d+)?)\.)?(?<member>\w+)(?:\((?<constant>.*)\))?$")]
    private static partial Regex Notation { get; }

    public static WiredCall[] ReadAll(ContentNode node, Type? liveType) =>
        [.. node.Items.Select(item => Read(item, liveType))];

    public void Invoke(object? live)
    {
        // A target may be gone by the time the event is raised; the call is then skipped.
        if (!_target.IsLive())
            return;

        if (_argument == Argument.None)
            _invoker.Invoke(_target);
        else
            _invoker.Invoke(_target, _argument == Argument.Live ? live : _constant);
    }

    private static WiredCall Read(ContentNode node, Type? liveType)
    {
        var match = Notation.Match(node.Text);
        if (!match.Success)
            throw node.Error($"'{node.Text}' is not a call such as Path:Component.Member(constant)");

        string path = match.Groups["path"] is { Success: true } written ? written.Value : ".";
        var target = References.Find(path, typeof(EngineObject), node);
        if (match.Groups["component"] is { Success: true } component)
        {
            var owner = target as SceneObject ?? throw node.Error($"'{target.Name}' has no components");
            target = References.FindComponent(owner, component.Value, node);
        }

        string name = match.Groups["member"].Value;
        // The "set_" form lets an entry name a property: "volume" finds the setter set_volume.
        MethodInfo[] methods = [.. target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => !method.IsGenericMethod && (method.Name == name || method.Name == "set_" + name))];
        // "Play(3)" reads 3 as the argument. "Play()" rules out the live value by passing a null
        // type, while "Play" takes the live value if an overload accepts it.
        var call = match.Groups["constant"] is { Length: > 0 } constant
            ? WithConstant(methods, node.Piece(constant.Value))
            : WithoutConstant(methods, match.Groups["constant"].Success ? null : liveType);
        if (call is null)
            throw node.Error($"{target.GetType().Name} has no public '{name}' that can be called like this");

        call._target = target;
        return call;
    }

    private static WiredCall? WithoutConstant(MethodInfo[] methods, Type? liveType)
    {
        // IsAssignableFrom(null) is false, so without a live type just a method with no parameters
        // can match.
        var live = Array.Find(methods, method => ParameterOf(method)?.IsAssignableFrom(liveType) == true);
        return (live ?? Array.Find(methods, method => method.GetParameters().Length == 0)) is { } chosen
            ? Calling(chosen, live is null ? Argument.None : Argument.Live)
            : null;
    }

    // Of several overloads the first that can read the constant wins; a text fits anything, so it is tried last.
    private static WiredCall? WithConstant(MethodInfo[] methods, ContentNode constant)
    {
        // False sorts before true and the sort is stable, so string overloads move to the end and
        // the rest keep their order.
        MethodInfo[] candidates = [.. methods.Where(method => ParameterOf(method) is not null)
            .OrderBy(method => ParameterOf(method) == typeof(string))];
        foreach (var method in candidates)
        {
            // With overloads for int and string, "abc" fails as int and goes on to string. The
            // last candidate's error is not caught, so it reaches the caller with its own message.
            try
            {
                return Calling(method, Argument.Constant, constant.As(ParameterOf(method)!));
            }
            catch (ContentException) when (method != candidates[^1])
            {
            }
        }

        return null;
    }

    private static WiredCall Calling(MethodInfo method, Argument argument, object? constant = null)
    {
        // The invoker is bound to the method and not to a target, so calls on different objects
        // can share it.
        if (!_invokers.TryGetValue(method, out var invoker))
            _invokers[method] = invoker = MethodInvoker.Create(method);

        return new() { _invoker = invoker, _argument = argument, _constant = constant };
    }

    /// <summary>
    /// Null for a method with no parameters or with several, which keeps both out of the
    /// one-argument searches.
    /// </summary>
    private static Type? ParameterOf(MethodInfo method) =>
        method.GetParameters() is [var only] ? only.ParameterType : null;
}
