/*
 * Stores callbacks for user, photo and friends requests in protected fields, where a subclass can
 * reach them; the request methods themselves call nothing back. initCompleteCallback passes the
 * current initialized and logged-in flags to the init callback, and hideKarnCallback sets the
 * clock's scale.
 */
namespace Morv;

/// <summary>A shell with no service behind it: it keeps the callbacks that a service would answer.</summary>
public class SocialFaceBook : SocialPlatform
{
    private const string Status = "Success - Check log for details";

    protected Action<bool>? m_meCallback;
    protected Action<bool>? m_profilePhotoCallback;
    protected Action<bool>? m_friendsCallback;

    public override ePlatform type => ePlatform.FaceBook;

    public override void login(LoginCallback? callback)
    {
        Console.assert(callback != null, "callback is null");
        base.login(callback);
    }

    public void getUser(Action<bool>? callback) => m_meCallback = callback;

    public void getPofilePhoto(Action<bool>? callback) => m_profilePhotoCallback = callback;

    /// <summary>
    /// Shares its field with getInvitableFriends, so whichever is called later replaces the other's
    /// callback.
    /// </summary>
    public override void getFriends(int limitCount, Action<bool>? callback) => m_friendsCallback = callback;

    public void getInvitableFriends(Action<bool>? callback) => m_friendsCallback = callback;

    public void initCompleteCallback()
    {
        Console.debug("FaceBook OnInitComplete() status : {0}, LastResponse {1}, logMessage {2}",
            Status, "Success Response: OnInitComplete Called\n",
            $"OnInitCompleteCalled IsLoggedIn='{isLoggedIn}' IsInitialized='{isInitialized}'");
        // Both flags are read at this moment, so they must be up to date before the call.
        m_initCallback?.Invoke(isInitialized, isLoggedIn);
    }

    public void hideKarnCallback(bool isGameShown)
    {
        Console.debug("FaceBook OnHideKarn(), Status : {0}, LastResponse : {1}",
            Status, $"Success Response: OnHideKarn Called {isGameShown}\n");
        // Shown sets the scale to 1 and hidden to 0, whatever scale was set before.
        Clock.Scale = isGameShown ? 1 : 0;
    }
}
