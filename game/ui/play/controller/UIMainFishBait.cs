/*
 * Shows the icon and count of the equipped bait, read from User on initialize and again on
 * refresh. It does not watch the count, so a change shows only after the next refresh. setIdle
 * moves the panel and leaves its data alone.
 */
namespace Brookmere.Game;

/// <summary>How much of the equipped bait is left.</summary>
public class UIMainFishBait : UIPanel
{
    private Image m_icon = null!;
    private Label m_count = null!;

    public static void layOut(UIMainFishBait self) => self.Object.size(190, 84).add(
        Kit.node("Pill").skin(Skins.Bar).fill(new Edges(20, 10, 0, 10)),
        Kit.icon("Bait1", 84).at(Align.Left).bind(out self.m_icon),
        Kit.outlined("0", 38).fill(new Edges(84, 0, 20, 0)).bind(out self.m_count));

    /// <summary>It hangs on the start button between turns, and keeps out of the way during one.</summary>
    public void setIdle(bool isIdle)
    {
        if (isIdle)
            Object.atHeight(HudLayout.BUTTON_Y - 140);
        else
            Object.at(Align.TopLeft, Kit.GAP, -40);
    }

    public override void initialize()
    {
        base.initialize();
        setData();
    }

    public override void refresh()
    {
        base.refresh();
        setData();
    }

    private void setData()
    {
        // With no bait equipped, the icon and count are left untouched.
        if (User.instance.getEquipItem(eItem.FishBait) is not { } bait)
            return;

        m_count.Text = $"{bait.count}";
        // The count is already written here, so a missing table row affects only the icon.
        if (GameTableManager.instance.getRow<FishBaitRow>(eTable.FishBait, bait.id) is { } row)
            m_icon.Sprite = GameResourceManager.instance.getSprite(row.iconId);
    }
}
