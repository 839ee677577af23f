/*
 * Fills the list from today's ranking in the order its enumerator gives. Dispose comes first
 * because the window initializes this view again at each refresh.
 */
namespace Brookmere.Game;

/// <summary>Today's list, in order of rank.</summary>
public class UIRankingScrollView : UIScrollView
{
    public override void initialize(UIScrollViewCreateData? createData)
    {
        base.initialize(createData);
        initializeItems();
    }

    public void initializeItems()
    {
        Dispose();
        foreach (var data in FirebaseDatabaseManager.instance.todayRanking.m_datas.getDataEnumerator())
            addItem<UIRankingScrollItem>(new UIRankingScrollItemCreateData { rankingData = data });
    }
}
