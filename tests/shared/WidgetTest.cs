namespace Brookmere.Tests;

/// <summary>A canvas of 1080 x 1920 units on a screen of as many pixels.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest()
    {
        Screen.Resize(1080, 1920);
        Root = new SceneObject("Canvas");
        Root.Add<Canvas>();
    }

    protected SceneObject Root { get; }

    /// <summary>The screen point that lies so far from the middle.</summary>
    protected static Vector2 At(float x, float y) => new(540 + x, 960 + y);

    protected SceneObject Box(string name, float width, float height, float x = 0, float y = 0, SceneObject? parent = null)
    {
        var box = new SceneObject(name, parent ?? Root);
        (box.Rect.ExtraSize, box.Rect.AnchorOffset) = (new Vector2(width, height), new Vector2(x, y));
        return box;
    }
}
