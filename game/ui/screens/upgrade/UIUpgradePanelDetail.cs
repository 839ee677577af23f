/*
 * Shows the name, level, icon and value of one equipped item and plays the upgrade effect over its
 * picture. setItem draws at once and points the button at the item, while refresh lets the value
 * count and can start the effect. initialize must come before either, because it works out how
 * long the effect stays visible. The effect is put away by its own routine or, if the card is
 * hidden first, by OnDisable.
 */
namespace Brookmere.Game;

/// <summary>One piece of equipped tackle, with the button that upgrades it.</summary>
public partial class UIUpgradePanelDetail : UIPanel
{
    private const string EFFECT_STATE = "UpGradeEff";
    private const float EFFECT_LINGER_SECONDS = 0.3f;
    private const float COUNT_SECONDS = 0.5f;

    private Image m_backdrop = null!;
    private Image m_icon = null!;
    private Label m_name = null!;
    private Label m_level = null!;
    private Image m_levelFill = null!;
    private Image m_valueIcon = null!;
    private UIItemValue m_value = null!;
    private UIUpgradePanelUpgradeButton m_upgrade = null!;
    private Animator m_upgradeEffectAnimator = null!;
    private Routine? m_coUpgradeEffectAnimator;
    private float m_upgradeEffectAnimationTime;

    public UIUpgradePanelUpgradeButton upgradeButton => m_upgrade;

    public override void initialize()
    {
        base.initialize();
        // With the template's 0.7-second clip this makes 0.7 + 0.3 = 1 second. A missing clip
        // counts as 0 and leaves just the linger.
        m_upgradeEffectAnimationTime = (m_upgradeEffectAnimator.FindClip(EFFECT_STATE)?.Length ?? 0) + EFFECT_LINGER_SECONDS;
        setActiveEffect(false);
    }

    public void setItem(eItem itemType)
    {
        draw(itemType, isAnimated: false);
        m_upgrade.setItem(itemType);
    }

    public void refresh(eItem itemType, bool isUpgrade)
    {
        draw(itemType, isAnimated: true);
        if (isUpgrade)
            setActiveEffect(true);
    }

    // Hiding ends the routine that would have put the effect away.
    protected override void OnDisable() => setActiveEffect(false);

    private void draw(eItem itemType, bool isAnimated)
    {
        var tables = GameTableManager.instance;
        // With nothing equipped, or no item or upgrade row for it, the card keeps what it showed
        // before.
        if (User.instance.getEquipItem(itemType) is not { } equipped
            || tables.getFishingItemRowData2(itemType, equipped.id, equipped.level)
                is not { item: { } item, upgrade: { } upgrade } data)
        {
            return;
        }

        m_name.Text = StringHelper.get(item.nameId);
        m_level.Text = equipped.level.ToString();
        // The cast keeps the fraction: level 3 with a level count of 10 fills 0.3 of the gauge,
        // where whole numbers would give 0.
        m_levelFill.FillAmount = (float)equipped.level / TackleLook.levelCount(data);
        m_valueIcon.Sprite = TackleLook.valueIcon(itemType);
        m_icon.Sprite = GameResourceManager.instance.getSprite(item.iconId);
        m_backdrop.Sprite = TackleLook.backdrop(item.id);
        // The callback writes each step of the count in the format of this kind. Zero seconds, as
        // used by setItem, means no count when the card changes to another item.
        m_value.setAnimationValue(upgrade.damage, isAnimated ? COUNT_SECONDS : 0,
            step => m_value.setValue(step, TackleLook.valueText(itemType, step)));
    }

    private void setActiveEffect(bool isActive)
    {
        // Without this, the routine of an earlier upgrade would cut short the effect of a second
        // one that follows closely.
        CoroutineHelper.stopCoroutine(this, ref m_coUpgradeEffectAnimator);
        // A hidden card doesn't start the effect, since no routine would run to put it away again.
        m_upgradeEffectAnimator.Object.Active = isActive && Object.ActiveInTree;
        if (m_upgradeEffectAnimator.Object.Active)
            m_coUpgradeEffectAnimator = StartRoutine(coUpgradeEffect());
    }

    private IEnumerator<Wait> coUpgradeEffect()
    {
        m_upgradeEffectAnimator.Play(EFFECT_STATE);
        yield return Wait.Seconds(m_upgradeEffectAnimationTime);
        m_upgradeEffectAnimator.Object.Active = false;
    }
}
