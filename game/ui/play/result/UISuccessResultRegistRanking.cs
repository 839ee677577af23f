/*
 * Offers to enter the caught fish in the ranking and carries the outcome back to the main thread.
 * A watched advertisement sets a flag; OnUpdate takes it, disables the button and sends the entry;
 * onEntered leaves the result in a volatile field, which a later OnUpdate takes to show the
 * message. initialize must have supplied the fish before the button is used.
 */
namespace Brookmere.Game;

/// <summary>Enters a goal fish into the day's ranking, after an advertisement.</summary>
public class UISuccessResultRegistRanking : UIPanel
{
    private enum eRankingRegistResult
    {
        None = 0,
        Success = 1,
        Fail = 2,
    }

    private UIInteractableButton m_button = null!;
    private int m_fishModelId;
    private float m_fishSize;
    private eFishGrade m_fishGrade;
    private bool m_isNeedAddTodayMyRanking;

    /// <summary>Set from the ranking's threads.</summary>
    private volatile eRankingRegistResult m_rankingRegistResult;

    public static void layOut(UISuccessResultRegistRanking panel) => panel.Object.size(148, 172).add(
        Kit.menuButton("Trophy", eString.ResultEnterRanking, panel.onRegistRanking, 148).bind(out panel.m_button)
            .add(Kit.adIcon(60).on(Align.TopLeft, 10, -26)));

    public void initialize(int fishModelId, float fishSize, eFishGrade fishGrade, bool isEnableRegist)
    {
        (m_fishModelId, m_fishSize, m_fishGrade) = (fishModelId, fishSize, fishGrade);
        m_rankingRegistResult = eRankingRegistResult.None;
        m_button.setInteractable(isEnableRegist);
    }

    /// <summary>
    /// The |= keeps a request that is still waiting for OnUpdate when a later advertisement ends
    /// unwatched.
    /// </summary>
    public void onRegistRanking() =>
        GameAdsManager.instance.show(eAdsController.RegistRanking, m_button, isWatched => m_isNeedAddTodayMyRanking |= isWatched);

    protected override void OnUpdate()
    {
        if (m_isNeedAddTodayMyRanking)
        {
            m_isNeedAddTodayMyRanking = false;
            m_button.setInteractable(false);
            FirebaseDatabaseManager.instance.addTodayMyRanking(
                m_fishModelId, GameHelper.fishSizeFloatToInt(m_fishSize), m_fishGrade, User.instance.level, onEntered);
        }

        // The field is read once into a local, so that the tests below see the same value even if
        // another thread writes in between.
        var result = m_rankingRegistResult;
        if (result == eRankingRegistResult.None)
            return;

        m_rankingRegistResult = eRankingRegistResult.None;
        if (result == eRankingRegistResult.Success)
            UIInstanceMessageManager.show(eString.RankingRegistComplete);
    }

    private void onEntered(bool isSuccess) =>
        m_rankingRegistResult = isSuccess ? eRankingRegistResult.Success : eRankingRegistResult.Fail;
}
