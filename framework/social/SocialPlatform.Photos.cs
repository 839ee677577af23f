/*
 * Fetches profile photos and stores them on the SocialUser objects. A batch routine walks the
 * first friends and starts one download routine for each, a frame apart, without waiting for the
 * earlier ones to finish. Each real download also starts a companion routine that reports progress
 * until the download is done. The friends have to be set before a batch is requested.
 */
using Brookmere.Platform;

namespace Morv;

public partial class SocialPlatform
{
    /// <summary>A report whose <paramref name="curCount"/> is 0 only tells progress; a result without a user is a failure.</summary>
    public delegate void PhotoCallback(SocialUser? user, int curCount, int maxCount, float progress);

    private Routine? m_coDownLoadFriendProfilePhotos;

    public virtual void downloadFriendProfilePhotos(SceneObject caller, int downloadCount, PhotoCallback? callback)
    {
        if (m_friends == null)
        {
            callback?.Invoke(null, 0, 0, 0);
            return;
        }
        // One field holds the batch routine, so an earlier batch is stopped before its handle is
        // overwritten.
        stopDownloadFriendProfilePhotosCoroutin();
        m_coDownLoadFriendProfilePhotos = StartRoutine(coDownloadFriendProfilePhotos(caller, downloadCount, callback));
    }

    public virtual void downloadFriendProfilePhoto(int friendIndex, SceneObject caller, PhotoCallback? callback)
    {
        // A name that friendNameToIndex does not find arrives as -1 and fails here. An index past
        // the end passes this test, but getFriend then returns null and the download routine
        // reports the failure.
        if (friendIndex >= 0 && m_friends != null)
            downloadProfilePhoto(getFriend(friendIndex), caller, callback);
        else
            callback?.Invoke(null, 1, 1, 1);
    }

    public void downloadFriendProfilePhoto(string friendName, SceneObject caller, PhotoCallback? callback) =>
        downloadFriendProfilePhoto(friendNameToIndex(friendName), caller, callback);

    public Routine downloadProfilePhoto(SocialUser? socialUser, SceneObject caller, PhotoCallback? callback) =>
        StartRoutine(coDownloadProfilePhoto(socialUser, caller, 1, 1, callback));

    public void stopDownloadFriendProfilePhotosCoroutin()
    {
        m_coDownLoadFriendProfilePhotos?.Stop();
        m_coDownLoadFriendProfilePhotos = null;
    }

    private IEnumerator<Wait> coDownloadFriendProfilePhotos(SceneObject caller, int downloadCount, PhotoCallback? callback)
    {
        // The total is cut to the friends that exist: with 3 friends and downloadCount 10, the
        // results are numbered 1 of 3 to 3 of 3.
        var count = Math.Min(friendCount, downloadCount);
        for (var i = 0; i < count; i++)
        {
            StartRoutine(coDownloadProfilePhoto(getFriend(i), caller, i + 1, count, callback));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> coDownloadProfilePhoto(
        SocialUser? socialUser, SceneObject caller, int curCount, int maxCount, PhotoCallback? callback)
    {
        // A user who already has a sprite skips the request and goes straight to the result below,
        // so asking twice does not download twice.
        if (socialUser is { profilePhotoSprite: null, imageUrl.Length: > 0 })
        {
            Console.trace("download friend picture {0}", socialUser.imageUrl);
            using var download = Phone.Web.Get(socialUser.imageUrl);
            StartRoutine(coDownloadProgress(download, caller, callback));
            while (!download.IsDone)
                yield return Wait.Frame;

            if (download.DecodePicture() is { } photo)
                socialUser.profilePhotoTexture2D = photo;
            else
                Console.error("Failed download profile photo, error : {0}", download.Error ?? "not a picture");
        }

        // Success is judged by the sprite, not by the download, so a null user, a failed request
        // and an undecodable picture end in the same report. A success is delivered only while the
        // caller exists, though the photo stays on the user either way.
        if (socialUser?.profilePhotoSprite == null)
            callback?.Invoke(null, curCount, maxCount, 0);
        else if (caller.Exists())
            callback?.Invoke(socialUser, curCount, maxCount, 1);
    }

    private static IEnumerator<Wait> coDownloadProgress(Download download, SceneObject caller, PhotoCallback? callback)
    {
        // Losing the caller ends the progress reports only; the download loop runs on and still
        // stores the photo.
        while (!download.IsDone && caller.Exists())
        {
            callback?.Invoke(null, 0, 0, download.Progress);
            yield return Wait.Frame;
        }
    }
}
