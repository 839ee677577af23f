/*
 * Shows how many slots are in use and offers the next one at its table price. A press asks for
 * confirmation, then requestExpand asks the server, and the answer goes out as messages; the panel
 * itself does not change the stored slots. It reads them again when refresh is called.
 */
namespace Brookmere.Game;

/// <summary>Counts the slots in use, and sells the next one.</summary>
public class UIAquariumExpand : UIPanel
{
    private Image m_priceIcon = null!;
    private Label m_priceValue = null!;
    private Button m_expandButton = null!;
    private Label m_slotNumber = null!;
    private Label m_expandText = null!;

    public static void layOut(UIAquariumExpand panel) => panel.Object.asRow(
        Kit.icon("Aquarium", 88),
        Kit.heading("", 44).align(Align.Left).fillWidth().bind(out panel.m_slotNumber),
        Kit.button(Palette.Amber, panel.onExpand,
            Kit.buttonText(Palette.Amber, eString.AquariumAddSlot, 40).fitWidth(max: 300).bind(out panel.m_expandText),
            Kit.icon("Gold", 56).bind(out panel.m_priceIcon),
            Kit.buttonText(Palette.Amber, "", 40).bind(out panel.m_priceValue)).small().bind(out panel.m_expandButton))
                .gap(16).fillWidth();

    public override void initialize()
    {
        base.initialize();
        refresh();
    }

    public override void refresh()
    {
        base.refresh();
        var slots = User.instance.aquarium.slots;
        bool isMax = slots.isMaxSlot();
        if (isMax)
        {
            // At the maximum there is nothing left to price: a dash replaces the number, and the
            // icon keeps its sprite but turns grey below.
            m_priceValue.Text = "-";
        }
        else if (GameTableManager.instance.getRow<AquariumSlotRow>(eTable.AquariumSlot, slots.slotCount + 1) is { } next)
        {
            // The price row is keyed by the slot about to be bought: with 5 slots, row 6 is read.
            // If that row is missing, the price shown before stays.
            m_priceIcon.Sprite = GameResourceManager.instance.getCurrency(next.priceType);
            m_priceValue.Text = SystemHelper.toStr(next.priceValue, true);
        }

        m_slotNumber.Text = StringHelper.get(eString.AquariumSlotNumber, slots.getNotEmptyCount(), slots.slotCount);
        m_priceIcon.Color = m_priceValue.Color = m_expandText.Color = isMax ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        m_expandButton.Interactable = !isMax;
    }

    public void onExpand()
    {
        // Locked before the box opens, so a second press cannot open another. Cancelling unlocks
        // it; after a confirmation it stays locked until the server replies.
        m_expandButton.Interactable = false;
        GameUIManager.instance.openOkCancelMsgBox(
            eString.Information, eString.AquariumExpandQustion, false, false, requestExpand,
            () => m_expandButton.Interactable = true);
    }

    private void requestExpand() => GameServerManager.instance.requestVirtual(new C2S_AquariumExpand(), s2c =>
    {
        // Comes before the type check, so that a failed request also gives the button back. The
        // next refresh locks it again if the maximum has been reached.
        m_expandButton.Interactable = true;
        if (s2c is not S2C_AquariumExpand answer)
            return;
        GameMsgManager.instance.addMsg(new SetItemMsg(answer.item, m_priceIcon.Object));
        GameMsgManager.instance.addMsg(new AquariumExpandMsg(answer.slot));
    });
}
