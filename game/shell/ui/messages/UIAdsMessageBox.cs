namespace Brookmere.Game;

/// <summary>Offers a reward as it is, or a larger one for watching an advertisement.</summary>
public class UIAdsMessageBox : UIGameMessageBox
{
    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);

        // Without advertisements the larger reward is free, and the smaller one only a trap.
        if (!GameAdsManager.instance.isNoAds)
            return;
        m_cancel?.Active = false;
        setOk(StringHelper.get(eString.TakeReward));
    }

    public void onAdsReward() => onOk();

    public void onNormalReward() => onCancel();

    /// <summary>Claims the reward that the box shows: without advertisements that is the larger one.</summary>
    public override void back()
    {
        if (GameAdsManager.instance.isNoAds)
            onOk();
        else
            onCancel();
    }

    protected static void layOut(UIAdsMessageBox box, SceneObject prize) =>
        Kit.prompt(box, "",
            Kit.showcase(prize, 280),
            bodyText(box),
            Kit.buttonRow(
                Kit.secondary(eString.TakeReward, box.onNormalReward).bind(out box.m_cancel),
                Kit.primary(eString.WatchAd, box.onAdsReward).withAd().bind(out box.m_ok)))
        .bindTitle(out box.m_title);

    [Template("UI/UIAdsMessageBox")]
    private static void template(UIAdsMessageBox box) => layOut(box, Kit.icon("Gift", 220).bobbing(6));
}
