/*
 * Shows one currency as a pooled icon. The template builds it with the gold picture on a layer
 * just below SORT_ORDER, and initialize puts in the sprite of the wanted currency.
 */
namespace Brookmere.Game;

/// <summary>A coin or a diamond in flight.</summary>
public class UIItemIcon : GameBasePool
{
    private Image m_icon = null!;

    public Image icon => m_icon;

    public void initialize(eCurrency currencyType) => m_icon.Sprite = GameResourceManager.instance.getCurrency(currencyType);

    [Template("UI/UIItemIcon")]
    private static void template(UIItemIcon self) =>
        self.Object.onTop(UIInstanceMessage.SORT_ORDER - 1).add(Kit.icon("Gold", 92).bind(out self.m_icon));
}
