using Brookmere.Platform;

namespace Morv;

/// <summary>Questions to the phone's system.</summary>
public static class AndroidHelper
{
    /// <param name="limit">The most paths to return; 0 or less for all.</param>
    public static List<string> getAllGalleryImagePaths(int limit)
    {
        var paths = new List<string>();
        try
        {
            foreach (string path in Phone.Gallery.Paths())
            {
                if (Path.GetExtension(path).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg")
                    paths.Add("file:///" + path);
                if (limit > 0 && paths.Count >= limit)
                    break;
            }
        }
        catch (Exception e)
        {
            Console.exception(e);
        }

        return paths;
    }

    /// <summary>The number after "API-" in the system's description, as in "OS 9 / API-28"; 0 where there is none.</summary>
    public static int getApiLevel()
    {
        string description = Phone.Device.SystemDescription;
        int start = description.IndexOf('-') + 1;
        return start > 0 && int.TryParse(description.AsSpan(start, Math.Min(3, description.Length - start)), out int level) ? level : 0;
    }

    public static bool isOreoOver() => getApiLevel() > 25;

    public static bool isAppInstalled(string packageName)
    {
        try
        {
            return Phone.Apps.IsInstalled(packageName);
        }
        catch (Exception e)
        {
            Log.Info("exception" + e.Message);
            return false;
        }
    }
}
