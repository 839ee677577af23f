/*
 * Shows the prize for a roulette item id and collects it from the server. initialize looks up the
 * row and fills in the name, icon, count and description. The button, or going back while the
 * button is still enabled, runs onGet, which sends the request. The reply passes the item on as a
 * message and closes the window.
 */
namespace Brookmere.Game;

public class UIRoulettegetItemWindowCreateData : GameUIWindowCreateData
{
    public int rouletteItemId;
}

/// <summary>Hands over the prize that the wheel stopped on.</summary>
public class UIRouletteGetItemWindow : UIGameWindow
{
    private Label m_itemName = null!;
    private Image m_itemIcon = null!;
    private Label m_itemCount = null!;
    private Label m_description = null!;
    private UIInteractableButton m_getButton = null!;
    private bool m_isBait;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        int id = ((UIRoulettegetItemWindowCreateData)createData).rouletteItemId;
        // An id without a row leaves the texts and the icon as the template made them, and
        // m_isBait false.
        if (GameTableManager.instance.getRow<RouletteItemRow>(eTable.RouletteItem, id) is not { } row)
            return;

        m_isBait = row.itemType == eItem.FishBait;
        row.getItemData(out int iconId, out int nameId);
        setItemName(nameId);
        setItemIcon(iconId);
        setItemCount(row.itemCount);
        setDescription(row.itemType, row.itemId, row.itemCount);
    }

    /// <summary>Leaving the prize behind would let the next spin replace it, so going back collects it.</summary>
    public override void back()
    {
        if (m_getButton.isInteractable())
            onGet();
        else
            base.back();
    }

    public void onGet()
    {
        // Comes before the request so that a second press cannot ask again. From here on, back
        // goes to the base class instead of onGet.
        m_getButton.setInteractable(false);
        requestRouletteGetItem();
    }

    /// <summary>
    /// The request carries no item id, so what is handed over is the item in the reply, not the row
    /// shown here.
    /// </summary>
    private void requestRouletteGetItem() =>
        GameServerManager.instance.requestVirtual<S2C_RouletteGetItem>(new C2S_RouletteGetItem(), prize =>
        {
            GameMsgManager.instance.addMsg(new SetItemMsg(prize.item, m_itemIcon.Object));
            if (m_isBait)
                GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.FishBaitCount));
            // Bait closes with a delay of 0, while other prizes keep the window for CLOSE_DELAY
            // after the item message is sent.
            onClose(m_isBait ? 0 : CLOSE_DELAY);
        });

    private void setItemName(int nameId) => m_itemName.Text = StringHelper.get(nameId);

    private void setItemIcon(int iconId) => m_itemIcon.Sprite = GameResourceManager.instance.getSprite(iconId);

    private void setItemCount(int itemCount) => m_itemCount.Text = StringHelper.toValueX(itemCount);

    private void setDescription(eItem itemType, int itemId, int itemCount)
    {
        var tables = GameTableManager.instance;
        // Whatever is not bait is looked up as a currency, so its itemId must be a Currency id.
        // For example, 500 of a currency gives AcquireText that currency's name and the formatted
        // 500. A missing currency row falls back to text id 0.
        m_description.Text = itemType == eItem.FishBait
            ? StringHelper.get(eString.FishBaitUiProbability, tables.getRow<FishBaitRow>(eTable.FishBait, itemId)?.uiProbability)
            : StringHelper.get(
                eString.AcquireText,
                StringHelper.get(tables.getRow<CurrencyRow>(eTable.Currency, itemId)?.nameId ?? 0),
                SystemHelper.toStr(itemCount, true));
    }

    [Template("UI/UIRouletteGetItemWindow")]
    private static void template(UIRouletteGetItemWindow w)
    {
        w.m_openSoundId = eSoundId.OpenPositiveWindow;
        Kit.prompt(w, eString.RoulettePrizeTitle,
            RewardArt.stage(Kit.icon(null, 280).bind(out w.m_itemIcon), Kit.outlined("", 104).at(0, -124).bind(out w.m_itemCount)),
            Kit.column(Kit.heading("", 56).bind(out w.m_itemName), Kit.paragraph("").bind(out w.m_description)).gap(4).fillWidth(),
            Kit.primary(eString.TakeReward, w.onGet).fitWidth(min: 520).bind(out w.m_getButton));
    }
}
