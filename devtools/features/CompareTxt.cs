using System.Text;

namespace Brookmere.DevTools;

/// <summary>Compares lists of names, one name a line, and logs what it finds.</summary>
public sealed class CompareTxt : Component
{
    private const string FOLDER = "_Test/CompareTxt/";

    /// <summary>The id of the old list's first name.</summary>
    private const int FIRST_ID = 7300;

    protected override void OnCreate() => checkIndex();

    /// <summary>Logs the old ids in the order of the new list.</summary>
    public static void checkIndex()
    {
        List<string> newNames = readList("new_dbFishLineName.txt"), oldNames = readList("dbFishLineName.txt");
        var ids = new StringBuilder();
        foreach (string name in newNames)
        {
            if (oldNames.IndexOf(name) is >= 0 and var index)
                ids.Append(index + FIRST_ID).Append('\n');
            else
                Log.Error($"not found {name}");
        }
        Log.Info(ids.ToString());
    }

    /// <summary>Logs the templates that the code names and the table lacks.</summary>
    public static void checkExist()
    {
        HashSet<string> inTable = readHashSet("dbPrefab.txt"), inCode = readHashSet("cPrefab.txt");
        Log.Info($"db count {inTable.Count}");
        Log.Info($"c count {inCode.Count}");
        checkNotExist(inCode, inTable);
    }

    private static void checkNotExist(HashSet<string> src, HashSet<string> dest)
    {
        foreach (string name in src.Except(dest))
            Log.Info(name);
    }

    private static List<string> readList(string filename) =>
        [.. File.ReadLines(Assets.ContentFile(FOLDER + filename)).TakeWhile(line => line.Length > 0)];

    private static HashSet<string> readHashSet(string filename) => [.. readList(filename)];

    [Template("Scenes/CompareTxt")]
    private static void template(SceneObject root)
    {
        TestScene.begin<CompareTxt>(root);
        TestScene.dialog(root, "Name lists", $"The old ids of the new names in content/{FOLDER}", UILogView.build(lineCount: 16));
    }
}
