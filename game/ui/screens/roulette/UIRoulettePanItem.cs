/*
 * Shows one prize of the wheel: buildWedge makes the images and labels and must run first, then
 * initialize fills them from the prize's table row, while the wheel reads id to find slots by
 * prize and highlight to flash the winner.
 */
namespace Brookmere.Game;

/// <summary>The prize on one wedge of the wheel.</summary>
public class UIRoulettePanItem : Component
{
    private Image m_icon = null!;
    private Label m_name = null!;
    private Label m_probability = null!;
    private Label m_count = null!;
    private Image m_highlight = null!;
    private int m_id;

    public int id => m_id;
    public Image highlight => m_highlight;

    /// <summary>Drawn pointing up from the wheel's centre.</summary>
    public SceneObject buildWedge() => Kit.node("Wedge").add(
        Kit.picture("Rewards/WheelWedgeLight", 340, 440).at(0, 220).color(Palette.White.WithAlpha(0)).bind(out m_highlight),
        Kit.outlined("", 34).size(256, 48).at(0, 372).bind(out m_name),
        Kit.icon(null, 116).at(0, 290).bind(out m_icon),
        Kit.outlined("", 40).size(156, 52).at(0, 210).bind(out m_count),
        Kit.outlined("", 34).color(Palette.Cream).size(104, 44).at(0, 150).bind(out m_probability));

    public void initialize(int rouletteItemId)
    {
        // The id is kept even when the row is missing, since the wheel groups its slots by it; the
        // wedge's pictures and texts then stay as they were.
        m_id = rouletteItemId;
        if (GameTableManager.instance.getRow<RouletteItemRow>(eTable.RouletteItem, rouletteItemId) is not { } row)
            return;

        row.getItemData(out int iconId, out int nameId);
        setIcon(iconId);
        setName(nameId);
        setProbability(row.probability);
        setCount(row.itemType, row.itemCount);
    }

    private void setIcon(int iconId) => m_icon.Sprite = GameResourceManager.instance.getSprite(iconId);

    private void setName(int nameId) => m_name.Text = StringHelper.get(nameId);

    private void setProbability(int probability) => m_probability.Text = $"{probability}%";

    private void setCount(eItem itemType, int count)
    {
        // Just currency shows its amount. The text is set for other kinds too, but stays hidden
        // with its label.
        m_count.Object.Active = itemType == eItem.Currency;
        m_count.Text = StringHelper.toValueX(count);
    }
}
