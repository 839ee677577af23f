/*
 * Carries one promotion request from start to finish. RequestAppData hides the content and asks
 * the manager; onAppData then fills the window or shows the failure notice, and each icon arrives
 * later through its own callback and setIconSprite. Nothing here shows the content again: a
 * subclass decides when. Taps are passed to the manager, and closing the window stops the request.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>What the two shapes of the cross-promotion window share: a featured app and a list of further ones.</summary>
public abstract partial class UICrossAppController : UIGameWindow
{
    public enum Log
    {
        Request,

        /// <summary>The featured app was tapped and launched.</summary>
        ClickMI,
        ClickMG,

        /// <summary>A listed app was tapped and launched.</summary>
        ClickNI,
        ClickNG,
    }

    public Action<Log, string>? onLog;

    protected SceneObject mainRoot = null!;
    protected SceneObject normalRoot = null!;
    protected SceneObject noNetwork = null!;
    private Image mainIcon = null!;
    private Label mainTitle = null!;
    private Label mainDesc = null!;
    private SceneObject listParent = null!;

    private readonly List<UINormalData> m_items = [];
    private string m_mainPackage = "";

    public virtual void RequestAppData()
    {
        setContentActive(false);
        // A black tint hides the old or missing picture until setIconSprite turns it white again.
        mainIcon.Color = Color.Black;
        noNetwork.Active = false;
        CrossAppManager.instance.RequestAppData(success =>
        {
            // The answer may come after the window has been destroyed, and its fields must not be
            // touched then.
            if (this.Exists())
                onAppData(success);
        });
    }

    public void OnMainClick(string packageName)
    {
        // When the featured app is this very game, there is nothing to launch, so its store page
        // opens and no click is logged.
        if (packageName == Phone.Device.AppId)
            CrossAppManager.instance.StartStore(packageName);
        else
            startApp(packageName, Log.ClickMI, Log.ClickMG);
    }

    public void OnNormalClick(string packageName) => startApp(packageName, Log.ClickNI, Log.ClickNG);

    public override void onClose()
    {
        CrossAppManager.instance.stopRequestData();
        base.onClose();
    }

    protected virtual void onAppData(bool success)
    {
        if (success)
            fill(CrossAppManager.instance.appData!);
        else
            noNetwork.Active = true;
        onLog?.Invoke(Log.Request, success ? "success" : "fail");
    }

    protected virtual void setIconSprite(Image icon, Sprite sprite, int curAppIconIndex, int totalAppIconCount)
    {
        icon.Sprite = sprite;
        icon.Color = Color.White;
    }

    protected void setContentActive(bool active) => mainRoot.Active = normalRoot.Active = active;

    private void fill(AppData document)
    {
        var manager = CrossAppManager.instance;
        // The running game is left out of its own list. With four apps of which one is this game,
        // three rows are made and the icon total is 4, the featured one included.
        var listed = document.normalDatas.FindAll(app => app.package != Phone.Device.AppId);
        // Shared by the icon callbacks of this fill only, so a refill counts from zero.
        var arrived = 0;

        mainTitle.Text = document.mainData.title;
        mainDesc.Text = document.mainData.desc;
        m_mainPackage = document.mainData.package;
        requestIcon(document.mainData, mainIcon, null);

        m_items.ForEach(item => item.Object.Destroy());
        m_items.Clear();
        foreach (var app in listed)
        {
            var item = UINormalData.create(listParent, app, OnNormalClick);
            m_items.Add(item);
            requestIcon(app, item.Icon, item.Object);
        }

        void requestIcon(PromotedApp app, Image icon, SceneObject? item) => manager.RequestIcon(app, (success, sprite) =>
        {
            // A refill or a close may have destroyed the row while its icon was loading.
            if (!success || !icon.Exists())
                return;
            item?.Active = true;
            setIconSprite(icon, sprite!, ++arrived, listed.Count + 1);
        });
    }

    private void onFeatured() => OnMainClick(m_mainPackage);

    private void startApp(string packageName, Log launched, Log notLaunched)
    {
        CrossAppManager.instance.StartApp(packageName, out var installed);
        onLog?.Invoke(installed ? launched : notLaunched, packageName);
    }
}
