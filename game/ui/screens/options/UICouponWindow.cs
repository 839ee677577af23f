/*
 * Sends a typed code to the server and shows what it brought. The button and the field's submit
 * both go through onOk, which stops on an empty code or an active block. The answer adds the item
 * message, opens a box with the amount and closes the window after a delay.
 */
namespace Brookmere.Game;

/// <summary>Trades a typed code for gold or diamonds.</summary>
public class UICouponWindow : UIGameWindow
{
    private TextField m_inputField = null!;
    private SceneObject m_gainItem = null!;

    public void onOk()
    {
        if (isValidCode() && !isActiveBlock())
            requestUseCoupon();
    }

    /// <summary>
    /// Checks only that something was typed; whether the code is worth anything is left to the
    /// request.
    /// </summary>
    public bool isValidCode() => m_inputField.Text.Length > 0;

    public void requestUseCoupon() =>
        request<S2C_UseCoupon>(new C2S_UseCoupon { code = m_inputField.Text }, used =>
        {
            GameMsgManager.instance.addMsg(new SetItemMsg(used.item, m_gainItem));
            openReceiveMessage(used.item.id, used.receiveCount);
            onClose(CLOSE_DELAY);
        });

    public void openReceiveMessage(int itemId, int count)
    {
        // An id without a currency row counts as eCurrency.None, so the text is built without a
        // null.
        var currency = GameTableManager.instance.getRow<CurrencyRow>(eTable.Currency, itemId)?.type ?? eCurrency.None;
        string body = StringHelper.get(eString.ReceiveItem, StringHelper.get(currency), SystemHelper.toStr(count, true));
        GameUIManager.instance.openMessageBox(
            StringHelper.get(eString.Information), body, UIMessageBox.eType.OkCenter, false, false, null, null);
    }

    /// <summary>
    /// The field takes the focus once the window has opened, so the player can type without tapping
    /// it.
    /// </summary>
    protected override void endOpenEvent() => m_inputField.Focus();

    [Template("UI/UICouponWindow")]
    private static void template(UICouponWindow w) => Kit.dialog(w, eString.CouponTitle,
        Kit.showcase(Kit.box(280, 280,
            Kit.icon("Gold", 110).at(-150, -60).turned(14),
            Kit.icon("Diamond", 110).at(150, 50).turned(-14),
            Kit.icon("Ticket", 260).bobbing()), 280).bind(out w.m_gainItem),
        Kit.paragraph(eString.CouponExplain),
        Kit.textField(eString.CouponHint, maxLength: 24).bind(out w.m_inputField)
            .set<TextField>(field => field.Submitted = _ => w.onOk()),
        Kit.buttonRow(Kit.primary(eString.CouponRedeem, w.onOk)));
}
