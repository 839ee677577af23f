/*
 * Builds the create data for message boxes and opens them. The helpers for particular boxes fill
 * in type, texts and callbacks and pass them down to the overload that takes create data, which
 * turns the resource id into a path and opens the window. The returned box is null when none could
 * be opened.
 */
namespace Brookmere.Game;

public partial class GameUIManager
{
    /// <summary>
    /// Passing a path picks the inherited openWindow, so a message box neither gets the safe area
    /// as its default parent nor is reported to the server as an opened window.
    /// </summary>
    public UIMessageBox? openMessageBox(UIGameMessageBoxCreateData createData, eResource resourceId) =>
        openWindow<UIMessageBox>(pathOf(resourceId), createData);

    public UIMessageBox? openMessageBox(string title, string body, UIMessageBox.eType type, bool isOpenPause, bool isShowAds,
        eResource resourceId, Action? okCallback, Action? cancelCallback)
    {
        var createData = new UIGameMessageBoxCreateData
        {
            title = title,
            body = body,
            type = type,
            okCallback = okCallback,
            cancelCallback = cancelCallback,
            isOpenPause = isOpenPause,
            isShowAds = isShowAds,
            lastWindowDeactive = false,
            forceInstantiate = true,
            isMessageBox = true,
        };
        return openMessageBox(createData, resourceId);
    }

    public UIMessageBox? openMessageBox(string title, string body, UIMessageBox.eType type, bool isOpenPause, bool isShowAds,
        Action? okCallback, Action? cancelCallback) =>
        openMessageBox(title, body, type, isOpenPause, isShowAds, eResource.UIGameMessageBox, okCallback, cancelCallback);

    /// <summary>
    /// An OkCenter box sends the back key to OK as well, so there is no way to cancel and no cancel
    /// callback.
    /// </summary>
    public UIMessageBox? openOkCenterMsgBox(eString titleId, eString bodyId, bool isOpenPause, Action? okCallback) =>
        openMessageBox(StringHelper.get(titleId), StringHelper.get(bodyId), UIMessageBox.eType.OkCenter, isOpenPause, false,
            okCallback, null);

    public UIMessageBox? openOkCancelMsgBox(eString titleId, eString bodyId, bool isOpenPause, bool isShowAds,
        Action? okCallback, Action? cancelCallback) =>
        openMessageBox(StringHelper.get(titleId), StringHelper.get(bodyId), UIMessageBox.eType.OkCancel, isOpenPause, isShowAds,
            okCallback, cancelCallback);

    /// <summary>
    /// OK stands for the advertisement and Cancel for the plain reward, hence the swapped order of
    /// the callbacks. When advertisements are off, UIAdsMessageBox hides Cancel and adsReward is
    /// the answer left. isShowAds stays false because that box's layout draws its own advertisement
    /// mark.
    /// </summary>
    public void openAdsMessageBox(string title, string body, Action? normalReward, Action? adsReward) =>
        openMessageBox(title, body, UIMessageBox.eType.OkCancel, false, false, eResource.UIAdsMessageBox, adsReward, normalReward);

    /// <summary>
    /// Takes finished text rather than a string id, so that a caller can work in details such as a
    /// file path.
    /// </summary>
    public UIMessageBox? openErrorMsgBox(string body, Action? okCallback) =>
        openMessageBox(StringHelper.get(eString.Error), body, UIMessageBox.eType.OkCenter, false, false, okCallback, null);

    public void openInAppFailureMessageBox(int failureReason) =>
        openErrorMsgBox(StringHelper.get(eString.InAppFailure, failureReason), null);
}
