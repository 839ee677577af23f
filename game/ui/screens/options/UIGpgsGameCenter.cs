/*
 * Shows the sign-in button while signed out, and achievements and leaderboards while signed in.
 * initialize draws the first state and starts a routine that compares the service with
 * m_isCurrentLogged every half second, so a change made elsewhere is noticed too. Both the buttons
 * and the routine store the outcome under AllowSocialLogin.
 */
namespace Brookmere.Game;

/// <summary>Sign-in to the games service or, once signed in, its achievements and leaderboards.</summary>
public class UIGpgsGameCenter : UIPanel
{
    private const float CHECK_INTERVAL = 0.5f;

    private SceneObject m_achievement = null!;
    private SceneObject m_leaderboard = null!;
    private SceneObject m_logout = null!;
    private SceneObject m_logIn = null!;
    private Label m_logInText = null!;
    /// <summary>
    /// The state on display, not the live one. refresh writes it, and the routine compares the
    /// service against it.
    /// </summary>
    private bool m_isCurrentLogged;
    /// <summary>
    /// Keeps OnEnable from starting a routine before initialize does, which would leave two
    /// running.
    /// </summary>
    private bool m_isInitialized;

    private static GameSocialManager social => GameSocialManager.instance;

    public static void layOut(UIGpgsGameCenter panel) => panel.Object.asRow(
        button(eString.ProfileAchievements, "Trophy", panel.onAchievement).bind(out panel.m_achievement),
        button(eString.ProfileLeaderboards, "Crown", panel.onLeaderboard).bind(out panel.m_leaderboard),
        button(eString.OptionSignOut, "Back", panel.onLogout).bind(out panel.m_logout).hidden(),
        button("", "Globe", panel.onLogin).bind(out panel.m_logIn).bind(out panel.m_logInText).hidden()).fillWidth();

    public override void initialize()
    {
        base.initialize();
        refresh();
        m_isInitialized = true;
        StartRoutine(coLoggedChecker());
    }

    public override void refresh()
    {
        m_isCurrentLogged = social.isLoggedInGpgsGameCenter();
        m_achievement.Active = m_isCurrentLogged;
        m_leaderboard.Active = m_isCurrentLogged;
        m_logIn.Active = !m_isCurrentLogged;
        // Each refresh hides the sign-out button, even while signed in; it appears only through a
        // later setActiveLogout(true).
        setActiveLogout(false);
    }

    public void setActiveLogout(bool active) => m_logout.Active = active;

    public void onLogin()
    {
        // The buttons can lag behind the service by up to half a second, so the live state is
        // asked before the question is put.
        if (social.isLoggedInGpgsGameCenter())
            return;

        showLoginMessageBox(() =>
        {
            // Stored before the attempt, so the player's consent stays on record even if this
            // sign-in fails.
            storeAllowLogin(true);
            social.loginGpgsGameCenter(success =>
            {
                // The answer may come after the options are gone; Exists keeps refresh from
                // touching a destroyed panel.
                if (success && this.Exists())
                    refresh();
            });
        });
    }

    public void onLogout()
    {
        if (!social.isLoggedInGpgsGameCenter())
            return;

        showGooglePlayLogoutMessageBox(() =>
        {
            storeAllowLogin(false);
            social.logout();
            // Brings m_isCurrentLogged up to date at once. If the service already reports the
            // sign-out, the routine finds no difference and does not store the choice again.
            refresh();
        });
    }

    public void onAchievement()
    {
        // Has to be set before the service's screen opens, because that screen can send the game
        // to the background.
        BackgroundPauseSystem.instance.isTempIgnore = true;
        social.showAchievementsUI();
    }

    public void onLeaderboard()
    {
        BackgroundPauseSystem.instance.isTempIgnore = true;
        social.showLeaderboardUI();
    }

    public void showLoginMessageBox(Action okCallback) => ask(eString.GooglePlayLoginQuestion, okCallback);

    public void showGooglePlayLogoutMessageBox(Action okCallback) => ask(eString.GooglePlayLogoutQuestion, okCallback);

    protected override void OnCreate()
    {
        base.OnCreate();
        // layOut gives this button an empty caption, which is filled here.
        m_logInText.Text = StringHelper.get(eString.GooglePlayLogin);
    }

    // A window that hides the options stops the checker with them.
    protected override void OnEnable()
    {
        if (m_isInitialized)
            StartRoutine(coLoggedChecker());
    }

    private static SceneObject button(Words caption, string icon, Action onClick) =>
        Kit.secondary(caption, onClick).withIcon(icon).small().fillWidth();

    private static void ask(eString question, Action okCallback) =>
        GameUIManager.instance.openOkCancelMsgBox(eString.Information, question, false, false, okCallback, null);

    private static void storeAllowLogin(bool isAllowed) =>
        PlayerPrefsManager.instance.setInt(ePlayerPrefKey.AllowSocialLogin, isAllowed ? 1 : 0);

    private IEnumerator<Wait> coLoggedChecker()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);
            if (social.isLoggedInGpgsGameCenter() == m_isCurrentLogged)
                continue;
            // refresh first takes over the new state, and the next line stores that: 1 for signed
            // in, 0 for signed out. In the other order the old state would be stored.
            refresh();
            storeAllowLogin(m_isCurrentLogged);
        }
    }
}
