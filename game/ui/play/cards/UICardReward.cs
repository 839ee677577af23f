/*
 * Plays a two-second effect for a combination and calls back when it ends. The static create
 * method finds the row, instantiates the template for its currency, fills in the texts and starts
 * the sounds. The clip built by the template then drives the rest: its end event invokes the
 * callback and destroys the panel.
 */
namespace Brookmere.Game;

/// <summary>The celebration of a combination, with what it pays. It removes itself.</summary>
public class UICardReward : UIPanel
{
    private const float SECONDS = 2;

    private Label m_name = null!;
    private Label m_rewardCount = null!;
    private Action? m_callback;

    public static void create(SceneObject? parent, eCardGenealogy genealogy, Action? callback)
    {
        var row = GameTableManager.instance.getTable<CardGenealogyTable>(eTable.CardGenealogy).findRow(genealogy);
        // Every currency but gold takes the second template. A missing row lands there too, but
        // the next check stops it before anything is instantiated.
        var resource = row?.rewardType == eCurrency.Gold ? eResource.CardGoldReward : eResource.CardRubiReward;
        if (row == null || GameResourceManager.instance.instantate<UICardReward>(resource, parent, true, true) is not { } reward)
        {
            // The caller holds the input until it is called back.
            callback?.Invoke();
            return;
        }

        reward.m_callback = callback;
        reward.m_name.Text = StringHelper.get(row.nameId);
        reward.m_rewardCount.Text = formatCount(row);
        GameSoundManager.instance.playOneShot(eSoundId.CardSuccessCombination);
        GameSoundManager.instance.playOneShot(eSoundId.LandingFish);
    }

    /// <summary>
    /// Shared with the reward list, so both write an amount the same way.
    /// </summary>
    public static string formatCount(CardGenealogyRow row) => $"+{SystemHelper.toStr(row.rewardCount, true)}";

    /// <summary>
    /// The clip's end event is what releases the caller, so a clip without it would leave the
    /// callback uncalled.
    /// </summary>
    public void onAnimationEnd()
    {
        m_callback?.Invoke();
        destroy(this);
    }

    [Template("Effects/CardGoldReward")]
    private static void goldTemplate(UICardReward reward) => layOut(reward, eCurrency.Gold);

    [Template("Effects/CardRubiReward")]
    private static void diamondTemplate(UICardReward reward) => layOut(reward, eCurrency.Diamond);

    private static void layOut(UICardReward reward, eCurrency currency)
    {
        var light = Palette.currency(currency).Lighter(0.35f);
        string icon = currency.ToString();
        reward.Object.fill().add(
            Kit.sheet(Palette.Dim).alpha(0.85f),
            Kit.box(400, 400, Kit.rays(light, 1000), Kit.glow(light, 760), GlintBurst.create(light, 0.2f, reach: 520),
                Kit.icon(icon, 170).at(-140, -50).turned(18), Kit.icon(icon, 170).at(140, -50).turned(-18), Kit.icon(icon, 270))
                .at(0, 170).bind(out SceneObject prize),
            Kit.ribbon("", 820).at(0, 470).bind(out reward.m_name).bind(out SceneObject ribbon),
            Kit.outlined("", 130).at(0, -80).bind(out reward.m_rewardCount));

        // The parts arrive in turn, the ribbon by 0.35 seconds, the prize by 0.5 and the amount by
        // 0.75. The whole stays opaque until 1.8 and is gone at 2.
        reward.Object.Add<Animator>().Clip("Celebrate", SECONDS)
            .Alpha(reward.Object, (0, 0), (0.15f, 1), (SECONDS - 0.2f, 1), (SECONDS, 0))
            .Scale(ribbon, (0, 0), (0.35f, 1, Ease.OutBack))
            .Scale(prize, (0.1f, 0), (0.5f, 1, Ease.OutBack))
            .Scale(reward.m_rewardCount.Object, (0.4f, 0), (0.75f, 1, Ease.OutBack))
            .EndEvent(reward.onAnimationEnd);
    }
}
