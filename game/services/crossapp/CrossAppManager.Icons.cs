using Brookmere.Platform;

namespace Brookmere.Game;

public sealed partial class CrossAppManager
{
    /// <summary>
    /// Earlier versions kept each icon's document version in the save under this prefix, so that a document of thousands of
    /// icons swelled the player's save. Now a newer document deletes the icon files that it names.
    /// </summary>
    public const string VerstionIconPrefix = "ca_icon_";

    /// <summary>From the bundle or the network, as the build type says.</summary>
    public void RequestIcon(PromotedApp app, Action<bool, Sprite?> callback)
    {
        if (buildType == BuildType.Local)
            RequestLocalImage(app.iconLocalFileName, callback);
        else
            RequestImage(app.icon, (success, texture) => callback(success, GraphicHelper.texture2DToSprite(texture)));
    }

    public void RequestLocalImage(string fileName, Action<bool, Sprite?> callback)
    {
        var image = DataFiles.IsPlainName(fileName) ? Assets.Load<Sprite>("CrossApp/" + fileName) : null;
        callback(image != null, image);
    }

    public void RequestImage(string fileId, Action<bool, Texture?> callback) => StartRoutine(CoRequestImage(fileId, callback));

    public IEnumerator<Wait> CoRequestImage(string fileId, Action<bool, Texture?> callback)
    {
        if (!DataFiles.IsPlainName(fileId))
        {
            callback(false, null);
            yield break;
        }

        var texture = LoadImage(fileId);
        if (texture == null)
        {
            using var download = Phone.Web.Get(UrlPrefix + fileId);
            while (!download.IsDone)
                yield return Wait.Frame;
            texture = download.DecodePicture();
            if (texture != null)
                SaveImage(texture, fileId);
        }
        callback(texture != null, texture);
    }

    /// <summary>A newer document brings new icons: those it names are fetched again.</summary>
    private static void forgetIcons(AppData document)
    {
        foreach (var app in document.normalDatas.Append<PromotedApp>(document.mainData))
            deleteIcon(app.icon);
    }

    /// <summary>An icon that its key shows to be older than the last document was still to be fetched again.</summary>
    private static void forgetIconVersions()
    {
        int version = Store.GetInt(VersionSaveKey);
        foreach (var key in Store.Keys.Where(key => key.StartsWith(VerstionIconPrefix, StringComparison.Ordinal)).ToList())
        {
            if (Store.GetInt(key) < version)
                deleteIcon(key[VerstionIconPrefix.Length..]);
            Store.Delete(key);
        }
    }

    private static void deleteIcon(string fileId)
    {
        if (!DataFiles.IsPlainName(fileId))
            return;
        try
        {
            File.Delete(imagePath(fileId));
        }
        catch (Exception e) when (DataFiles.IsFileFault(e))
        {
            Log.Warning($"Could not remove the old icon {fileId}: {e.Message}");
        }
    }

    private static string imagePath(string fileId) => DataFiles.PathOf(fileId + ".png");

    private static bool IsExistImage(string fileId) => File.Exists(imagePath(fileId));

    /// <summary>Null when the cached file is missing or broken.</summary>
    private static Texture? LoadImage(string fileName)
    {
        try
        {
            return IsExistImage(fileName) ? Texture.Decode(File.ReadAllBytes(imagePath(fileName))) : null;
        }
        catch (Exception e) when (DataFiles.IsFileFault(e))
        {
            return null;
        }
    }

    private static void SaveImage(Texture texture, string fileName)
    {
        try
        {
            DataFiles.Replace(imagePath(fileName), texture.EncodePng());
        }
        catch (Exception e) when (DataFiles.IsFileFault(e))
        {
            Log.Warning($"Could not cache the icon {fileName}: {e.Message}");
        }
    }
}
