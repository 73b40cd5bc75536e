using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Foundation.Serialization;

/// <summary>A field that saves carry: one that is public or set by designers, or backs such a property.</summary>
internal readonly record struct SavedField(string Name, FieldInfo Field)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The saved fields of a record, those of its base classes first.</summary>
    public static IEnumerable<SavedField> Of(Type type)
    {
        foreach (var inherited in type.BaseType is null ? [] : Of(type.BaseType))
            yield return inherited;

        foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
        {
            var property = type.GetProperties(Declared).FirstOrDefault(p => field.Name == $"<{p.Name}>k__BackingField");
            MemberInfo member = property ?? (MemberInfo)field;
            bool isPublic = property?.GetMethod?.IsPublic ?? field.IsPublic;
            if ((isPublic || member.IsDefined(typeof(DesignerAttribute)))
                && !field.IsDefined(typeof(NonSerializedAttribute)))
                yield return new SavedField(member.Name, field);
        }
    }

    /// <summary>A record to read into; fields that the save lacks keep the constructor's values.</summary>
    public static object NewRecord(Type type) =>
        type.GetConstructor(Declared, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
}
