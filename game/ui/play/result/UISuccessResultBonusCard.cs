/*
 * Lays an advertisement mark over a card's image; front hides the mark before the base class does
 * its part, and back shows it again.
 */
namespace Brookmere.Game;

/// <summary>The sixth card, which only an advertisement turns.</summary>
public class UISuccessResultBonusCard : UICard
{
    /// <summary>
    /// Holds both the icon and the caption, so that one switch hides the two together.
    /// </summary>
    private SceneObject m_text = null!;

    public static SceneObject create(float width) =>
        create<UISuccessResultBonusCard>(width, true).set<UISuccessResultBonusCard>(card =>
        card.m_image.Object.add(Kit.group(
            Kit.icon("Ad", 72),
            Kit.outlined(eString.CardBonusMark, 34).color(Palette.Amber).width(width + 16).at(Align.Bottom, 0, 4))
                .bind(out card.m_text)));

    public override void front(int cardId)
    {
        m_text.Active = false;
        base.front(cardId);
    }

    public override void back()
    {
        m_text.Active = true;
        base.back();
    }
}
