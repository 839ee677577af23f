/*
 * Loads assets by path and hands back the cached object on later requests. Synchronous and
 * asynchronous loads share the m_res cache and both store through keep, while instantate and its
 * async twin load a Template that way and return a component of the new instance. Sprites have a
 * second cache in front, filled from the atlases or, failing those, from a load by path.
 */
namespace Morv;

/// <summary>The cache in front of loading by path. Entries stay for the whole run; misses are not remembered.</summary>
public abstract class ResourceManager<T> : QuorSingleton<T> where T : ResourceManager<T>, new()
{
    /// <summary>Sets of sprites by name, searched in order before a sprite is loaded by path.</summary>
    protected readonly List<IReadOnlyDictionary<string, Sprite>> m_spriteAtlas = [];

    private readonly Dictionary<string, object> m_res = [];
    private readonly Dictionary<string, Sprite> m_spriteCaches = [];

    public R? load<R>(string resPath) where R : class => loadObject<R>(resPath);

    public void loadAsync<R>(string resPath, Action<R?>? callback) where R : class => loadObjectAsync(resPath, callback);

    /// <summary>Null when the path is missing, or is cached as another type.</summary>
    public R? loadObject<R>(string resPath) where R : class =>
        m_res.TryGetValue(resPath, out var cached) ? cached as R : keep(resPath, Assets.Load<R>(resPath));

    /// <summary>
    /// A cached path calls back before this method returns; any other calls back from the routine
    /// once its request is done, so callers must cope with both orders. A failed load still calls
    /// back, with null.
    /// </summary>
    public void loadObjectAsync<R>(string resPath, Action<R?>? callback) where R : class
    {
        if (m_res.TryGetValue(resPath, out var cached))
            callback?.Invoke(cached as R);
        else
            StartRoutine(coWaitLoadAsync(resPath, Assets.LoadAsync<R>(resPath), callback));
    }

    public R? instantate<R>(string resPath) where R : Component => load<Template>(resPath)?.Instantiate().Get<R>();

    public void instantateAsync<R>(string resPath, Action<R?>? callback) where R : Component
    {
        Console.assert(callback != null, "callback is null");
        loadObjectAsync<Template>(resPath, template => callback?.Invoke(template?.Instantiate().Get<R>()));
    }

    public Sprite? getSprite(string resPath)
    {
        // The first sprite found under a name is kept, so an atlas added later does not replace
        // it.
        if (m_spriteCaches.TryGetValue(resPath, out var sprite))
            return sprite;

        sprite = getSpriteInAtlas(resPath) ?? load<Sprite>(resPath);
        if (sprite != null)
            m_spriteCaches.Add(resPath, sprite);
        return sprite;
    }

    public Sprite? getSpriteInAtlas(string spriteName)
    {
        foreach (var atlas in m_spriteAtlas)
        {
            if (atlas.TryGetValue(spriteName, out var sprite))
                return sprite;
        }

        return null;
    }

    private IEnumerator<Wait> coWaitLoadAsync<R>(string resPath, AssetRequest<R> request, Action<R?>? callback) where R : class
    {
        while (!request.IsDone)
            yield return Wait.Frame;

        var asset = keep(resPath, request.Result);
        callback?.Invoke(asset);
    }

    /// <summary>
    /// Two asynchronous loads of one path can overlap, since a path is cached only on completion.
    /// TryAdd then keeps the first result where Add would throw, and the later caller still
    /// receives the asset its own request loaded.
    /// </summary>
    private R? keep<R>(string resPath, R? asset) where R : class
    {
        if (asset == null)
            Console.error("Failed loadObject(), {0} is not found", resPath);
        else
            m_res.TryAdd(resPath, asset);
        return asset;
    }
}
