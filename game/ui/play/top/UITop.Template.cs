/*
 * Builds the top bar out of the user badge, two currency counters and the options button, and
 * binds them to the fields that the rest of the class uses.
 */
namespace Brookmere.Game;

public partial class UITop
{
    /// <summary>Puts a bar along the top of the parent.</summary>
    public static UITop build(SceneObject parent)
    {
        var top = Kit.part<UITop>(template);
        parent.add(top);
        return top.need<UITop>();
    }

    [Template("UI/UITop")]
    private static void template(UITop self)
    {
        var content = Kit.row(
                Kit.part<UIUser>(UIUser.layOut).bind(out self.m_user),
                Kit.counter("Gold", 340, self.onClickGold).bind(out self.m_gold),
                Kit.counter("Diamond", 280, self.onClickDiamond).bind(out self.m_diamond),
                Kit.iconButton("Gear", Palette.Blue, self.onOption, 112).bind(out self.m_option))
            .gap(12).fill(new Edges(16, 0));
        self.Object.named(nameof(UITop)).fillWidth().height(IdleLayout.TOP_BAR_HEIGHT).at(Align.Top).add(content);
        // The mover shifts the content and not the bar itself, so its short dip of 16 units leaves
        // the bar's own position alone. Two empty boxes mark the start and end of that move.
        self.Object.Add<UIMoveTransform>(mover =>
        {
            (self.m_mover, mover.m_target, mover.m_moveTime) = (mover, content, 0.15f);
            self.Object.add(Kit.box(0, 0).bind(out mover.m_from), Kit.box(0, 0).at(0, -16).bind(out mover.m_to));
        });
    }
}
