/*
 * Shows the player's level and currencies and opens the matching windows. initialize prepares the
 * counters and the user badge from the current user data; later changes come in through
 * refreshCurrency, which reads the balance anew, and setLevelExp, which leaves the animation to
 * UIUser. setLastSibling reorders the bar among its siblings, with a small dip if asked.
 */
namespace Brookmere.Game;

/// <summary>The bar with the player's level, gold and diamonds. The shops carry a copy of their own.</summary>
public partial class UITop : UIPanel
{
    private const long MAX_CURRENCY = 99_999_999;

    private UIItemValue m_gold = null!;
    private UIItemValue m_diamond = null!;
    private UIUser m_user = null!;
    private UIMoveTransform? m_mover;
    private SceneObject m_option = null!;

    public UIItemValue gold => m_gold;
    public UIItemValue diamond => m_diamond;

    public override void initialize()
    {
        base.initialize();
        // The counters get their ceiling before refreshCurrency gives them their first value.
        m_gold.initialize(MAX_CURRENCY);
        m_diamond.initialize(MAX_CURRENCY);
        refreshCurrency();
        m_user.initialize();
        m_mover?.initialize();
    }

    public void refreshCurrency()
    {
        refreshCurrency(eItem.Currency, (int)eCurrency.Gold);
        refreshCurrency(eItem.Currency, (int)eCurrency.Diamond);
    }

    public void refreshCurrency(eItem itemType, int itemId)
    {
        // Other item types and currencies are ignored, so a caller can pass on any changed item
        // without checking it first. The amount comes from the user's items, which must therefore
        // be updated before this call.
        if (itemType == eItem.Currency && (eCurrency)itemId is (eCurrency.Gold or eCurrency.Diamond) and var currency)
            (currency == eCurrency.Gold ? m_gold : m_diamond).setValue(User.instance.items.getCurrency(currency));
    }

    /// <summary>
    /// Needs initialize to have run, since UIUser compares oldLevel with the level it shows.
    /// </summary>
    public void setLevelExp(int oldLevel, int level, long exp) => m_user.setLevelExp(oldLevel, level, exp);

    public void setLastSibling(bool isAni)
    {
        // The last index is one less than the number of children: with four children, the bar
        // moves to index 3.
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;

        // The whole bar may be sliding in meanwhile, so the dip ends by finding its rest anew.
        if (isAni && m_mover is { } mover)
            mover.play(false, () => mover.reverse(false, mover.setFromPosition));
    }

    public void hideOption() => m_option.Active = false;

    public void hideUser() => m_user.Object.Active = false;

    public void onOption() => GameUIManager.instance.openWindowOnce(
        new GameUIWindowCreateData { resourceId = eResource.UIOptionWindow, lastWindowDeactive = false });

    public void onClickGold() => openCurrencyShopWindow(eCurrency.Gold);

    public void onClickDiamond() => openCurrencyShopWindow(eCurrency.Diamond);

    private static void openCurrencyShopWindow(eCurrency buyType) => GameUIManager.instance.openWindowOnce(
        new UICurrencyShopWindowCreateData { resourceId = eResource.UICurrencyShopWindow, buyType = buyType });
}
