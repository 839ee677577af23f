/*
 * Shows a dialog whose scroll view fills itself from the combination table. The template builds
 * the dialog and binds the view, and opening the window initializes the view, which adds one item
 * per row.
 */
namespace Brookmere.Game;

/// <summary>Lists every combination with an example and its reward.</summary>
public class UICardGenealogyRewardWindow : UIGameWindow
{
    private UICardGenealogyRewardScrollView m_scrollView = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        // No create data is needed, because the view reads its rows from the table.
        m_scrollView.initialize(null);
    }

    protected override void addOpenEvent()
    {
    }

    [Template("UI/UICardGenealogyRewardWindow")]
    private static void template(UICardGenealogyRewardWindow w) =>
        Kit.dialog(w, eString.CardRewardsTitle,
            Kit.note(eString.CardRewardsAbout).fillWidth(),
            Kit.part<UICardGenealogyRewardScrollView>(view =>
                Kit.list(view, Kit.part<UICardGenealogyRewardScrollItem>(UICardGenealogyRewardScrollItem.layOut)))
                .height(1180).bind(out w.m_scrollView))
            .closedIn(eTutorialId.CardReward, textY: null);
}

public class UICardGenealogyRewardScrollView : UIScrollView
{
    public override void initialize(UIScrollViewCreateData? createData)
    {
        base.initialize(createData);
        foreach (var row in GameTableManager.instance.getTable<CardGenealogyTable>(eTable.CardGenealogy).rows)
        {
            // The row for no combination is left out. Only the id is passed on, and the item looks
            // up its row again.
            if (row.genealogy != eCardGenealogy.None)
                addItem<UIScrollItem>(new UICardGenealogyRewardScrollItemCreateData { cardGenealogyRowId = row.id });
        }
    }
}
