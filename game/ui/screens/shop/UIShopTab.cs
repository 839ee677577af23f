namespace Brookmere.Game;

/// <summary>The tackle shop's tabs, whose ids are <see cref="eItem"/> values.</summary>
public class UIShopTab : UITab
{
    private const float WIDTH = 233, HEIGHT = 156, STEP = WIDTH + 12;

    public static void layOut(UIShopTab bar) => Kit.tabs(bar,
        tab(0, eItem.Rod, eString.Rod, "Rod3"),
        tab(1, eItem.Reel, eString.Reel, "Reel3"),
        tab(2, eItem.FishLine, eString.FishLine, "Line3"),
        tab(3, eItem.FishBait, eString.FishBait, "Bait3")).height(HEIGHT);

    // The chosen tab comes to the front of its siblings, so each has a fixed place instead of one in the row's flow.
    private static SceneObject tab(int place, eItem itemType, eString name, string icon) =>
        Kit.tab<UIShopTabItem>((int)itemType, name).withIcon(icon, 84).set<StackLayout>(stack => stack.Horizontal = false)
            .gap(0).fontSize(36).size(WIDTH, HEIGHT).at((place - 1.5f) * STEP, 0);
}

public class UIShopTabItem : UITabItem
{
    public override void select()
    {
        base.select();
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;
        GameMsgManager.instance.addMsg(new ItemShopTabMsg((eItem)m_id));
    }
}
