using System.Reflection;

namespace Brookmere.Engine;

/// <summary>The assemblies of this product that stand beside the executable.</summary>
internal static class OwnAssemblies
{
    public static readonly Assembly[] All =
    [
        .. Directory.GetFiles(AppContext.BaseDirectory, "Brookmere*.dll")
            .Order(StringComparer.Ordinal)
            .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file))),
    ];

    public static bool Contains(Assembly assembly) => All.Contains(assembly);
}
