namespace Brookmere.Game;

public partial class UIGameMessageBox
{
    /// <summary>Names both answers, and makes Cancel the main one, because OK cannot be undone.</summary>
    public void warn(eString ok, eString cancel)
    {
        setOk(StringHelper.get(ok));
        setCancel(StringHelper.get(cancel));
        m_ok?.recolor(Palette.Coral).SiblingIndex = 0;
        m_cancel?.recolor(Palette.Green);
    }

    /// <summary>The text of a box. One too long for the screen, such as an error report, shrinks and is then cut off.</summary>
    protected static SceneObject bodyText(UIGameMessageBox box) =>
        Kit.paragraph("", 44).fitHeight(min: 160, max: 1100).clipped().bind(out box.m_body);

    [Template("UI/UIGameMessageBox")]
    private static void template(UIGameMessageBox box) =>
        Kit.prompt(box, "",
            bodyText(box),
            Kit.row(
                Kit.secondary(eString.Cancel, box.onCancel).fillWidth().bind(out box.m_cancel),
                Kit.button(Palette.Green, box.onOk, Kit.adIcon().bind(out box.m_ads), Kit.buttonText(Palette.Green, eString.Ok))
                    .fillWidth().bind(out box.m_ok),
                Kit.primary(eString.Ok, box.onOk).width(420).bind(out box.m_okCenter)).fillWidth())
        .bindTitle(out box.m_title);
}
