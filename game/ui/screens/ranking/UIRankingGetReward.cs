/*
 * Shows the reward for yesterday's rank and runs the claim. A click sends a block message and asks
 * the database to mark the reward as received, and the callback does no more than store the rank
 * and the result. OnUpdate picks these up on a later frame, asks the game server for the reward if
 * the claim succeeded, or shows a message if it failed, and then lifts the block.
 */
namespace Brookmere.Game;

/// <summary>The button that claims the reward for yesterday's rank.</summary>
public class UIRankingGetReward : UIPanel
{
    /// <summary>
    /// None means that no result is waiting, so it is both the starting value and what OnUpdate
    /// puts back.
    /// </summary>
    public enum eReceiveResult
    {
        None = 0,
        Success = 1,
        Fail = 2,
    }

    private Image m_rewardIcon = null!;
    private Label m_rewardCount = null!;
    private SceneObject m_receiveRewardText = null!;
    private UIInteractableButton m_button = null!;
    private Vector3 m_receiveRewardTextLocalPosition;

    // Handed over from the database's threads: the rank is written first, and the result publishes it.
    private int m_rewardRanking;
    private eReceiveResult m_receiveResult;

    public static void layOut(UIRankingGetReward panel) => panel.Object.asRow(
        Kit.box(480, 148,
            Kit.box(432, 120,
                Kit.buttonText(Palette.Green, eString.RankingYesterday, 38).size(432, 52).at(0, 28)
                    .bind(out panel.m_receiveRewardText),
                Kit.row(
                    Kit.icon(null, 52).bind(out panel.m_rewardIcon),
                    Kit.buttonText(Palette.Green, "", 42).bind(out panel.m_rewardCount)).gap(10).at(0, -24)).at(0, 6))
            .skin(Skins.raised(Palette.Green)).clickable(panel.onGetReward).bind(out panel.m_button));

    /// <summary>The reward for a rank, or null when it earns none.</summary>
    public static RankingRewardRow? findRow(int ranking)
    {
        var tables = GameTableManager.instance;
        // The rank is also the row's id, so the ids must run from 1 without gaps. With 10 rows,
        // rank 10 gets row 10, while ranks 0 and 11 get null.
        bool isRewarded = ranking >= 1 && ranking <= tables.getRowCount(eTable.RankingReward);
        return isRewarded ? tables.getRow<RankingRewardRow>(eTable.RankingReward, ranking) : null;
    }

    /// <summary>
    /// Runs at the start and again whenever the ranking window refreshes. With no reward due, the
    /// old icon and count may stay in place, because setInteractableButton hides the row that holds
    /// them.
    /// </summary>
    public void set()
    {
        var database = FirebaseDatabaseManager.instance;
        var row = database.isYdaRankingReward() ? findRow(database.getYdaMyRanking()) : null;
        setInteractableButton(row != null);
        if (row == null)
            return;

        m_rewardIcon.Sprite = GameResourceManager.instance.getCurrency(row.rewardType);
        m_rewardCount.Text = $"X {row.rewardCount:#,##0}";
    }

    public void onGetReward()
    {
        // OnUpdate sends the matching false once a result arrives, for success and failure alike.
        GameMsgManager.instance.addMsg(new UIBLockMsg(true));
        FirebaseDatabaseManager.instance.setRecieveReward((isSuccess, ranking) =>
        {
            m_rewardRanking = ranking;
            Interlocked.Exchange(ref m_receiveResult, isSuccess ? eReceiveResult.Success : eReceiveResult.Fail);
        });
    }

    /// <summary>
    /// Has to be read before setInteractableButton first runs, since that may move the text.
    /// </summary>
    protected override void OnCreate() => m_receiveRewardTextLocalPosition = m_receiveRewardText.LocalPosition;

    protected override void OnStart() => set();

    protected override void OnUpdate()
    {
        // Takes the result and clears it in one step, so one claim is not handled again on the
        // next frame.
        var result = Interlocked.Exchange(ref m_receiveResult, eReceiveResult.None);
        if (result == eReceiveResult.None)
            return;

        if (result == eReceiveResult.Success)
            requestRankingReward(m_rewardRanking);
        else
            showReceiveRewardFailMsg();
        // Cleared only after the rank has been passed on above.
        m_rewardRanking = 0;
        GameMsgManager.instance.addMsg(new UIBLockMsg(false));
    }

    private void setInteractableButton(bool isInteractable)
    {
        m_button.setInteractable(isInteractable);
        // The parent is the row that holds both the icon and the count. Without it the caption
        // stands alone, so it moves to its parent's origin.
        m_rewardCount.Object.Parent!.Active = isInteractable;
        m_receiveRewardText.LocalPosition = isInteractable ? m_receiveRewardTextLocalPosition : Vector3.Zero;
    }

    private void requestRankingReward(int ranking)
    {
        // Disabled before the request is sent, so a second click cannot start another claim while
        // the reply is pending.
        setInteractableButton(false);
        GameServerManager.instance.requestVirtual<S2C_RankingGetReward>(new C2S_RankingGetReward { ranking = ranking }, reward =>
        {
            GameMsgManager.instance.addMsg(new SetItemMsg(reward.item, m_rewardIcon.Object));
            showReceiveRewardSuccessMsg((eCurrency)reward.item.id, reward.receiveCount);
        });
    }

    private static void showReceiveRewardFailMsg() =>
        UIInstanceMessageManager.show(eString.RankingReceiveRewardFail);

    private static void showReceiveRewardSuccessMsg(eCurrency rewardType, int rewardCount) =>
        UIInstanceMessageManager.show(eString.ReceiveItem, StringHelper.get(rewardType), SystemHelper.toStr(rewardCount, true));
}
