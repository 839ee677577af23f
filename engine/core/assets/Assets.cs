using System.Collections.Concurrent;
using System.Reflection;

namespace Brookmere.Engine;

/// <summary>Resources by path. Each is made on first use and then kept for the life of the process.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Registered = [];
    private static readonly ConcurrentDictionary<Type, Func<string, object?>[]> Loaders = [];
    private static readonly ConcurrentDictionary<(string, Type), Lazy<object?>> Loaded = [];
    private static readonly Lock DiscoveryGate = new();
    private static bool _discovered;

    static Assets() => Statics.OnReset(() => ContentDir = ShippedContentDir);

    /// <summary>The folder of data files. Tests point it at a copy to try damaged ones.</summary>
    public static string ContentDir { get; set; } = ShippedContentDir;

    private static string ShippedContentDir => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The factory may run on a pool thread, so it must not touch scene objects.</summary>
    public static void Register<T>(string path, Func<T> factory) where T : class => Registered[path] = new(factory);

    /// <summary>Adds a source for paths that nobody registered; it answers null for those it does not know.</summary>
    public static void AddLoader<T>(Func<string, T?> loader) where T : class =>
        Loaders.AddOrUpdate(typeof(T), [loader], (_, others) => [.. others, loader]);

    /// <summary>Null when the path names nothing of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        Discover();
        if (Registered.TryGetValue(path, out var entry) && entry.Value is T asset)
            return asset;
        return (T?)Loaded.GetOrAdd((path, typeof(T)), static key => new(() => AskLoaders(key.Item1, key.Item2))).Value;
    }

    public static AssetRequest<T> LoadAsync<T>(string path) where T : class => new(() => Load<T>(path));

    /// <summary>The registered paths that begin so, in order.</summary>
    public static IEnumerable<string> Paths(string prefix = "")
    {
        Discover();
        return Registered.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
    }

    /// <summary>The full path of a data file, given relative to <c>content/</c> with its extension.</summary>
    public static string ContentFile(string relativePath) => Path.Combine(ContentDir, relativePath);

    /// <summary>The text of a data file, or null when there is none.</summary>
    public static string? LoadText(string relativePath) =>
        File.Exists(ContentFile(relativePath)) ? File.ReadAllText(ContentFile(relativePath)) : null;

    private static object? AskLoaders(string path, Type type) =>
        Loaders.GetValueOrDefault(type, []).Select(loader => loader(path)).FirstOrDefault(asset => asset != null);

    private static void Discover()
    {
        lock (DiscoveryGate)
        {
            if (_discovered)
                return;
            _discovered = true;
            const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            var types = OwnAssemblies.All.SelectMany(assembly => assembly.GetTypes());
            foreach (var method in types.SelectMany(type => type.GetMethods(anyStatic)))
            {
                if (method.IsDefined(typeof(AssetCatalogAttribute)))
                    Log.Guard(method.CreateDelegate<Action>());
                foreach (var attribute in method.GetCustomAttributes<TemplateAttribute>())
                    Register(attribute.Path, () => new Template(Path.GetFileName(attribute.Path), root => Build(method, root)));
            }
        }
    }

    private static void Build(MethodInfo template, SceneObject root)
    {
        var type = template.GetParameters().Single().ParameterType;
        object argument = type == typeof(SceneObject) ? root : root.Add(type);
        template.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
    }
}
