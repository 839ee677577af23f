using System.Reflection;

namespace Brookmere.Engine;

internal static class Fields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>All instance fields, private ones too: base class first, each class in declared order.</summary>
    public static IEnumerable<FieldInfo> Of(Type? type) =>
        type == null ? [] : Of(type.BaseType).Concat(type.GetFields(Declared).OrderBy(field => field.MetadataToken));
}
