namespace Brookmere.Game;

public partial class UIMainMenu
{
    /// <summary>Far enough to be out of sight below any safe area.</summary>
    private const float STOW_DISTANCE = 1000;

    private const float CHANGE_SECONDS = 0.4f;

    /// <summary>Fills <paramref name="region"/> with the menu and its toggle.</summary>
    public static UIMainMenu build(SceneObject region, out UIMainMenuToggle toggle)
    {
        var self = region.Add<UIMainMenu>();

        // The toggle stays hidden, so its count of possible upgrades sits on the button that leads to them.
        var notice = Kit.badge("").hidden();
        var menu = Kit.part<UIMenuPanel>(panel => UIMenuPanel.layOut(panel, notice));
        var upgrade = Kit.include(eResource.UIUpgradePanel).at(Align.Bottom, 0, -STOW_DISTANCE).bind(out self.m_upgradePanel);

        var animator = region.Add<Animator>();
        animator.State(UIMainMenuToggle.CHANGE_STATE).Speed(UIMainMenuToggle.CHANGE_DIRECTION).Clip(CHANGE_SECONDS)
            .MoveY(menu, (0, 0), (CHANGE_SECONDS, -STOW_DISTANCE))
            .MoveY(upgrade, (0, 0), (CHANGE_SECONDS, STOW_DISTANCE));

        region.add(menu, upgrade,
            Kit.part<UIMainMenuToggle>(part => UIMainMenuToggle.layOut(part, animator, notice)).bind(out toggle));
        return self;
    }
}
