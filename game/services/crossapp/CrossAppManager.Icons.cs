using Brookmere.Platform;

namespace Brookmere.Game;

public sealed partial class CrossAppManager
{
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

        var version = appData?.ver ?? 0;
        var texture = Store.GetInt(VerstionIconPrefix + fileId) >= version ? LoadImage(fileId) : null;
        if (texture == null)
        {
            using var download = Phone.Web.Get(UrlPrefix + fileId);
            while (!download.IsDone)
                yield return Wait.Frame;
            texture = download.DecodePicture();
            if (texture != null && SaveImage(texture, fileId))
                Store.SetInt(VerstionIconPrefix + fileId, version);
        }
        callback(texture != null, texture);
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

    private static bool SaveImage(Texture texture, string fileName)
    {
        try
        {
            DataFiles.Replace(imagePath(fileName), texture.EncodePng());
            return true;
        }
        catch (Exception e) when (DataFiles.IsFileFault(e))
        {
            Log.Warning($"Could not cache the icon {fileName}: {e.Message}");
            return false;
        }
    }
}
