/*
 * Obtains the cross-promotion document, works out which of its apps are installed, and opens an
 * app or its store page. RequestAppData picks the source by buildType. The two network types end
 * in CheckAppData, which compares the document's version with the stored one and drops outdated
 * icons. After one success there, later requests are answered at once from appData.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Fetches what is promoted and launches it. Nothing in the document is trusted to name a file or a program.</summary>
public sealed partial class CrossAppManager : QuorSingleton<CrossAppManager>
{
    public enum BuildType
    {
        Local,
        NetworkTest,
        NetworkLive,
    }

    public const string VersionSaveKey = "appversion1234";
    public const string InfoFieldId = "brookmere-cross-promotion-info-01";
    private const string m_localAppData = "CrossApp/AppData.json";

    public AppData? appData;
    private bool m_recvSuccess;

    public BuildType buildType { get; set; } = Phone.Settings.PromotionUrl.Length > 0 ? BuildType.NetworkLive : BuildType.Local;

    /// <summary>The document is newer than any seen before.</summary>
    public bool isNewVersion { get; private set; }

    /// <summary>
    /// The slash is trimmed so that the setting works with or without one at its end.
    /// </summary>
    private static string UrlPrefix => $"{Phone.Settings.PromotionUrl.TrimEnd('/')}/uc?export=download&id=";

    public void RequestAppData(Action<bool> callback)
    {
        if (m_recvSuccess)
        {
            callback(true);
        }
        else if (buildType == BuildType.NetworkLive)
        {
            StartRoutine(CoRequestAppData(InfoFieldId, callback));
        }
        else if (buildType == BuildType.NetworkTest)
        {
            // Writing appData out and parsing it again puts a document set by hand through the
            // same checks and the same limit on apps as a downloaded one.
            SetRawJson(GetRawJson());
            CheckAppData(callback);
        }
        else
        {
            // The bundled document skips CheckAppData, so it leaves the stored version and the
            // cached icons alone and is read again on each request.
            if (buildType == BuildType.Local && Assets.LoadText(m_localAppData) is { } text)
                SetRawJson(text);
            markInstalled();
            callback(appData != null);
        }
    }

    public void CheckAppData(Action<bool> callback)
    {
        if (appData == null)
        {
            callback(false);
            return;
        }

        // This must come before the new version is stored, because it compares the old icon keys
        // with the version of the last document.
        forgetIconVersions();
        // With 4 stored, a document of version 5 deletes the icons it names and stores 5; the next
        // request in a later session finds 5 and keeps them.
        if (Store.GetInt(VersionSaveKey) < appData.ver)
        {
            isNewVersion = true;
            forgetIcons(appData);
            Store.SetInt(VersionSaveKey, appData.ver);
        }
        markInstalled();
        m_recvSuccess = true;
        callback(true);
    }

    public void SetRawJson(string text) => appData = AppData.parse(text);

    public string GetRawJson() => appData == null ? "" : Json.Write(appData);

    /// <summary>
    /// This also stops icon downloads started by RequestImage. The callbacks of stopped requests
    /// are not called.
    /// </summary>
    public void stopRequestData() => StopAllRoutines();

    public NormalData? GetAppData(string package) => appData?.normalDatas.Find(app => app.package == package);

    public bool IsAppInstalled(string packageName) => DataFiles.IsPlainName(packageName) && AndroidHelper.isAppInstalled(packageName);

    /// <summary>Launches the app if it is installed, else opens its store page.</summary>
    /// <param name="installed">Whether it was launched.</param>
    public void StartApp(string packageName, out bool installed)
    {
        // Stays false when the store page is opened, and also when the launch itself fails.
        installed = false;
        if (IsAppInstalled(packageName))
            installed = Phone.Apps.Launch(packageName);
        else
            StartStore(packageName);
    }

    public void StartStore(string packageName)
    {
        if (DataFiles.IsPlainName(packageName))
            ApplicationHelper.openMarket(packageName);
    }

    private IEnumerator<Wait> CoRequestAppData(string fileId, Action<bool> callback)
    {
        using var download = Phone.Web.Send(new WebQuery(UrlPrefix + fileId) { TimeLimit = TimeSpan.FromSeconds(10) });
        while (!download.IsDone)
            yield return Wait.Frame;
        // A failed download or a broken document leaves appData null. CheckAppData then answers
        // false without setting m_recvSuccess, so the next request downloads again.
        appData = download.Error == null ? AppData.parse(download.Text) : null;
        CheckAppData(callback);
    }

    /// <summary>
    /// Parsing creates new entries, so this has to run again after each document.
    /// </summary>
    private void markInstalled() => appData?.normalDatas.ForEach(app => app.installed = IsAppInstalled(app.package));
}
