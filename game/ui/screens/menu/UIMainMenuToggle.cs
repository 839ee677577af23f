namespace Brookmere.Game;

/// <summary>Switches the main menu between its buttons and its upgrade panel, and counts what waits in the one not shown.</summary>
public class UIMainMenuToggle : UIPanel
{
    public enum eState
    {
        None = 0,
        Menu = 1,
        Upgrade = 2,
    }

    public const string CHANGE_STATE = "Change";
    public const string CHANGE_DIRECTION = "ChangeDirection";

    private readonly Dictionary<eState, UIMainMenuNotice> m_notices = [];
    private SceneObject m_notice = null!;
    private Label m_noticeNumber = null!;
    private Animator m_animator = null!;
    private SceneObject m_toMenu = null!;
    private SceneObject m_toUpgrade = null!;
    private eState m_state;

    public static void layOut(UIMainMenuToggle toggle, Animator animator, SceneObject notice)
    {
        toggle.m_animator = animator;
        notice.bind(out toggle.m_notice).bind(out toggle.m_noticeNumber);
        toggle.Object.size(120).on(Align.TopRight, -84, 60).add(
            Kit.iconButton("Menu", Palette.Blue, toggle.onToMenu).sound(eSoundId.ToggleMenuButton).bind(out toggle.m_toMenu),
            Kit.iconButton("Upgrade", Palette.Blue, toggle.onToUpgrade).sound(eSoundId.ToggleMenuButton)
                .bind(out toggle.m_toUpgrade));
    }

    public override void initialize()
    {
        base.initialize();
        m_notices[eState.Menu] = new UIMenuNotice();
        m_notices[eState.Upgrade] = new UIUpgradeNotice();
        setDefaultState();
    }

    /// <summary>Shows the menu buttons and hides the toggle: upgrades are made in a window of their own.</summary>
    public void setDefaultState()
    {
        directPlay(eState.Menu);
        Object.Active = false;
    }

    public void setState(eState state)
    {
        m_state = state;
        refreshNotice();
        setToggleButton(state);
    }

    /// <summary>The layout that is not shown.</summary>
    public eState getToggleState() => m_state == eState.Menu ? eState.Upgrade : eState.Menu;

    public void refreshNotice() => m_notices.GetValueOrDefault(getToggleState())?.refresh(m_notice, m_noticeNumber);

    public void refreshItemUpgradeNotice()
    {
        if (m_state == eState.Menu)
            refreshNotice();
    }

    public void onToMenu() => play(eState.Menu);

    /// <summary>Does nothing: the upgrade window has taken the panel's place.</summary>
    public void onToUpgrade()
    {
    }

    /// <summary>A lost fish leaves the menu as it is.</summary>
    public void fail()
    {
    }

    private void directPlay(eState state) => change(state, state == eState.Menu ? 0 : 1);

    private void play(eState state) => change(state, state == eState.Menu ? 1 : 0);

    private void change(eState state, float progress)
    {
        setState(state);
        m_animator.SetFloat(CHANGE_DIRECTION, state == eState.Menu ? -1 : 1);
        m_animator.Play(CHANGE_STATE, progress);
    }

    private void setToggleButton(eState state)
    {
        m_toMenu.Active = state == eState.Upgrade;
        m_toUpgrade.Active = state == eState.Menu;
    }
}
