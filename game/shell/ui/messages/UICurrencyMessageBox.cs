/*
 * Puts a currency icon and an amount where the plain advertisement offer has its gift picture. The
 * template creates both, and initialize fills them from the create data.
 */
namespace Brookmere.Game;

/// <summary>An advertisement offer that shows the sum at stake.</summary>
public class UICurrencyMessageBox : UIAdsMessageBox
{
    private Image m_currencyIcon = null!;
    private Label m_currencyValue = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        // Create data of another type throws here, including the plain kind that openAdsMessageBox
        // builds.
        var data = (UICurrencyMessageBoxCreateData)createData;
        m_currencyIcon.Sprite = GameResourceManager.instance.getCurrency(data.currencyType);
        m_currencyValue.Text = StringHelper.toValueX(data.currencyValue);
    }

    [Template("UI/UICurrencyMessageBox")]
    private static void template(UICurrencyMessageBox box) => layOut(box,
        Kit.column(Kit.icon("Gold", 190).bind(out box.m_currencyIcon), Kit.outlined("", 60).bind(out box.m_currencyValue)).gap(0));
}
