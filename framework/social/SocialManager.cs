/*
 * Keeps a dictionary from platform kind to live component and routes calls through find, so
 * callers name a kind and need not hold the component. createPlatform has to run for a kind before
 * its login or photo calls can reach a platform. Until then the state queries give false or null,
 * while login and photo requests report failure through their callback.
 */
using static Morv.SocialPlatform;

namespace Morv;

/// <summary>Owns one platform of each kind.</summary>
public class SocialManager<T> : QuorSingleton<T> where T : SocialManager<T>, new()
{
    private readonly Dictionary<ePlatform, SocialPlatform> m_platforms = [];
    private SocialUser? m_guest;

    public SocialUser? guest => m_guest;

    public void createPlatform<P>(InitCallback? callback) where P : SocialPlatform, new()
    {
        var platform = createSocialObject<P>();
        // Stored before initialize, which may invoke the callback at once; that callback can then
        // already find the platform here.
        m_platforms[platform.type] = platform;
        platform.initialize(callback);
    }

    public P createSocialObject<P>() where P : SocialPlatform, new() => new SceneObject(typeof(P).Name, Object).Add<P>();

    /// <summary>
    /// Null covers two cases: the kind was not created, or its component is not a P.
    /// </summary>
    public P? getPlatform<P>(ePlatform type) where P : SocialPlatform => find(type) as P;

    public bool existPlatform(ePlatform type) => m_platforms.ContainsKey(type);

    public bool isLoggedIn(ePlatform type) => find(type) is { isLoggedIn: true };

    public bool isInitialized(ePlatform type) => find(type) is { isInitialized: true };

    public SocialUser? getUser(ePlatform type) => find(type)?.user;

    public virtual void login(ePlatform type, LoginCallback? callback)
    {
        if (find(type) is { } platform)
            platform.login(callback);
        else
            callback?.Invoke(false, null);
    }

    public virtual void logout(ePlatform type) => find(type)?.logout();

    public virtual void downloadFriendProfilePhotos(ePlatform type, SceneObject caller, int downloadCount, PhotoCallback? callback)
    {
        if (find(type) is { } platform)
            platform.downloadFriendProfilePhotos(caller, downloadCount, callback);
        else
            callback?.Invoke(null, 0, 0, 0);
    }

    public void stopDownloadFriendProfilePhotosCoroutin(ePlatform type) => find(type)?.stopDownloadFriendProfilePhotosCoroutin();

    /// <summary>
    /// The guest has no component, so this sets only m_guest and leaves the dictionary alone.
    /// </summary>
    public void loginGuest() => m_guest = new SocialUser(ePlatform.Guest, "guest", "guest", "", false);

    private SocialPlatform? find(ePlatform type) => m_platforms.GetValueOrDefault(type);
}
