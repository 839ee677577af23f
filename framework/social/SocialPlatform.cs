/*
 * Holds the state that sign-in platforms share: the user, the friends and the callbacks waiting
 * for an answer. initialize either answers at once or hands over to initPlatform, which a subclass
 * overrides along with login, logout and the state properties. The base versions do no platform
 * work. Friends are kept in two parallel lists, objects and names, that setFriends supplies and
 * addFriend extends together.
 */
namespace Morv;

/// <summary>One sign-in platform, with its user and that user's friends.</summary>
public partial class SocialPlatform : Component
{
    public enum ePlatform
    {
        None,
        Guest,
        FaceBook,
        Google,
        Apple,
        Twitter,
        Line,
    }

    public delegate void InitCallback(bool isInitialized, bool isLoggedIn);

    public delegate void LoginCallback(bool isSuccess, string? error);

    private SocialUser? m_user;
    /// <summary>
    /// Index i here names the user at index i of m_friends; friendNameToIndex followed by getFriend
    /// relies on that.
    /// </summary>
    private List<string>? m_friendNames;
    private List<SocialUser>? m_friends;
    protected InitCallback? m_initCallback;
    protected LoginCallback? m_loginCallback;

    public SocialUser? user => m_user;
    public int friendCount => m_friends?.Count ?? 0;
    public IReadOnlyList<string>? friendNames => m_friendNames;

    public virtual ePlatform type => ePlatform.None;
    public virtual bool isLoggedIn => false;
    public virtual bool isInitialized => false;

    public virtual void initialize(InitCallback? callback)
    {
        // Stored before initPlatform runs, so a subclass can answer through the field whenever its
        // start-up finishes.
        m_initCallback = callback;
        if (isInitialized)
            callback?.Invoke(true, isLoggedIn);
        else
            initPlatform();
    }

    /// <summary>
    /// The base only remembers the callback; an override does the sign-in and reports the outcome
    /// through m_loginCallback.
    /// </summary>
    public virtual void login(LoginCallback? callback) => m_loginCallback = callback;

    public virtual void logout() { }

    public virtual void getFriends(int limitCount, Action<bool>? callback) { }

    public virtual void getInvatableFriends(Action<bool>? callback) { }

    public void setUser(SocialUser _user)
    {
        Console.assert(m_user == null, "user is already set");
        m_user = _user;
    }

    public void setFriends(List<SocialUser> _friends, List<string> _freindNames)
    {
        Console.assert(m_friends == null, "friends are already set");
        // The lists are kept, not copied, so addFriend also changes them for whoever passed them
        // in. They must match in length and order.
        m_friends = _friends;
        m_friendNames = _freindNames;
    }

    public void addFriend(SocialUser friend, string friendName)
    {
        Console.assert(m_friends != null, "friends are not set");
        // Duplicates are judged by name alone: with Ann and Bob listed, a second Bob is dropped
        // even if his id differs. This keeps a name tied to one index.
        if (m_friends == null || m_friendNames!.Contains(friendName))
            return;
        m_friends.Add(friend);
        m_friendNames.Add(friendName);
    }

    public void addFriend(ePlatform platform, string id, string name, Sprite? profilePhoto, bool isBot) =>
        addFriend(new SocialUser(platform, id, name, profilePhoto, isBot), name);

    public SocialUser? getFriend(int friendIndex)
    {
        Console.assert(friendIndex >= 0, "invalid friendIndex {0}", friendIndex);
        if (m_friends != null && friendIndex >= m_friends.Count)
            Console.warning("Failed getFriend, friendIndex {0}", friendIndex);
        // Past the end gives a warning and null; before setFriends it gives null without the
        // warning.
        return m_friends?.ElementAtOrDefault(friendIndex);
    }

    /// <summary>
    /// Gives -1 for an unknown name and also when no friends are set.
    /// </summary>
    public int friendNameToIndex(string friendName) => m_friendNames?.IndexOf(friendName) ?? -1;

    /// <summary>
    /// The callback must not call addFriend, because List.ForEach throws when the list changes
    /// during the walk.
    /// </summary>
    public void forEachFriend(Action<SocialUser> callback) => m_friends?.ForEach(callback);

    protected virtual void initPlatform() { }
}
