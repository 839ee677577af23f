/*
 * Adds a label to the reel's base item, created and bound in build, which has to run before text
 * is used.
 */
namespace Brookmere.DevTools;

/// <summary>An item of a slot-machine reel that shows a text.</summary>
public sealed class UIGameSelectorNodeItem : UISlotSelectorNodeItem
{
    public const float WIDTH = 420, HEIGHT = 140;

    private Label m_text = null!;

    public string text
    {
        get => m_text.Text;
        set => m_text.Text = value;
    }

    public static SceneObject build(string text) => Kit.part<UIGameSelectorNodeItem>(item =>
        item.Object.size(WIDTH, HEIGHT).add(Kit.heading(text, 84).bind(out item.m_text)));

    /// <summary>
    /// The source must be of this same type, or the cast throws.
    /// </summary>
    public override void copy(UISlotSelectorNodeItem nodeItem)
    {
        base.copy(nodeItem);
        text = ((UIGameSelectorNodeItem)nodeItem).text;
    }
}
