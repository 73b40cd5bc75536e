/*
 * Builds a copying delegate for one property by closing a generic method over its owner and value
 * types. Reflection runs once, when the delegate is made; later copies only cast the owners.
 */
using System.Reflection;

namespace Quorvel.Engine.Content;

/// <summary>Copies number-like properties through typed delegates, so that a copy boxes none of them.</summary>
internal static class PlainCopier
{
    /// <returns>None for a member of any other kind.</returns>
    public static Action<object, object>? For(MemberInfo member)
    {
        // Struct owners are left out because a cast from a box would write to a temporary copy.
        if (member is not PropertyInfo { CanWrite: true, DeclaringType: { IsClass: true } owner } property
            || !IsPlain(property.PropertyType))
            return null;

        var bind = typeof(PlainCopier).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!;
        // Static, hence the null target; the property is its one argument.
        return (Action<object, object>)bind.MakeGenericMethod(owner, property.PropertyType).Invoke(null, [property])!;
    }

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Color);

    private static Action<object, object> Bind<TOwner, TValue>(PropertyInfo property)
    {
        var read = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        var write = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();
        return (from, to) => write((TOwner)to, read((TOwner)from));
    }
}
