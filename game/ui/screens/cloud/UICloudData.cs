/*
 * Runs the option window's card for saving and loading the game through a SocialCloud. A press
 * passes through whenLoggedIn, which signs in if needed, then confirm, which asks the player and
 * raises the block, and then the transfer, whose callback lowers the block and reports the result.
 * initialize must come first, as it sets the window that owns the block and creates the cloud.
 */
using System.Globalization;
using static Brookmere.Game.SocialCloud;

namespace Brookmere.Game;

/// <summary>Backs the whole game up to the games service's saved games, and brings it back.</summary>
public class UICloudData : UIPanel
{
    /// <summary>
    /// The hour is on the 24-hour clock without a leading zero: 9 in the morning is 9, and 9 at
    /// night is 21.
    /// </summary>
    private const string TIME_FORMAT = "MMM dd, yyyy(H:mm:ss)";

    private Label m_lastSavedTime = null!;
    private Button m_loadButton = null!;
    private SocialCloud m_cloud = null!;
    private UIOptionWindow m_optionWindow = null!;

    private static GameUIManager ui => GameUIManager.instance;

    public static void layOut(UICloudData panel) => panel.Object.asCard(
        Kit.slot(150, Kit.icon("Cloud", 116)),
        Kit.column(
            Kit.heading(eString.OptionCloud, 40).align(Align.Left).fillWidth(),
            Kit.text("", 34).color(Palette.Muted).align(Align.Left).height(52).fillWidth().bind(out panel.m_lastSavedTime),
            Kit.buttonRow(
                Kit.secondary(eString.CloudLoadButton, panel.onLoad).small().bind(out panel.m_loadButton),
                Kit.primary(eString.CloudSaveButton, panel.onSave).small()).gap(12)).gap(4).fillWidth());

    /// <summary>
    /// Results without a case of their own share the general failure text for the direction of the
    /// transfer.
    /// </summary>
    public static eString resultToStringId(eResult result, bool isSave) => result switch
    {
        eResult.SUCCESS => isSave ? eString.CloudDataSaveSuccess : eString.CloudDataLoadSuccess,
        eResult.INTERNET_REACHABLE => eString.NeedInternetConnection,
        eResult.NOT_LOGIN => eString.NeedGooglePlayLogin,
        _ => isSave ? eString.CloudDataSaveFail : eString.CloudDataLoadFail,
    };

    public void initialize(UIOptionWindow optionWindow)
    {
        base.initialize();
        m_optionWindow = optionWindow;
        // The cloud must exist before the next call, which asks it for the login state.
        createCloud();
        setLastSavedTime();
    }

    public override void refresh() => setLastSavedTime();

    public void createCloud()
    {
        m_cloud = new GoogleCloud();
        m_cloud.initialize(GameSettings.instance.cloud.filename);
    }

    public void setLastSavedTime()
    {
        // Loading stays off until showSavedTime learns of a save; without a login it is not asked
        // for.
        m_loadButton.Interactable = false;
        if (m_cloud.isLoggedIn())
            m_cloud.getSavedDataTime(showSavedTime);
        else
            setNotLoginText();
    }

    public void setNotLoginText() => m_lastSavedTime.Text = StringHelper.get(eString.NeedGooglePlayLogin);

    public void setActiveBlock(bool active) => m_optionWindow.setActiveBlock(active);

    public void onSave() => whenLoggedIn(save);

    public void onLoad() => whenLoggedIn(load);

    public void save() => confirm(eString.CloudDataSave, eString.CloudDataSaveQuestion, () => m_cloud.save(result =>
    {
        setActiveBlock(false);
        // The time is read again after a failed save too, which also sets the load button anew.
        setLastSavedTime();
        ui.openOkCenterMsgBox(eString.CloudDataSave, resultToStringId(result, isSave: true), false, null);
    }));

    public void load() => confirm(eString.CloudDataLoad, eString.CloudDataLoadQuestion, () => m_cloud.load(result =>
    {
        setActiveBlock(false);
        // After a successful load the message box gets the restart window as its action, because
        // the running game was built from the earlier records. A failure gets none.
        ui.openOkCenterMsgBox(eString.CloudDataLoad, resultToStringId(result, isSave: false), false,
            result == eResult.SUCCESS ? ui.openRestartWindow : null);
    }));

    /// <summary>
    /// The block goes up only once the player agrees, so cancelling leaves nothing to undo. The
    /// transfer's own callback has to lower it.
    /// </summary>
    private void confirm(eString title, eString question, Action transfer) =>
        ui.openOkCancelMsgBox(title, question, false, false, () =>
        {
            setActiveBlock(true);
            transfer();
        }, null);

    /// <summary>
    /// Runs the step at once, or after a successful login; a failed login only lowers the block.
    /// </summary>
    private void whenLoggedIn(Action next)
    {
        if (m_cloud.isLoggedIn())
        {
            next();
            return;
        }

        setActiveBlock(true);
        m_cloud.login(success =>
        {
            // Lowered before the next step, which opens a question that must be open to answers.
            setActiveBlock(false);
            if (success)
                next();
        });
    }

    private void showSavedTime(long ticks)
    {
        // The answer can arrive after the panel is gone.
        if (!m_lastSavedTime.Exists())
            return;
        if (DebugSettings.instance.isDebug)
            Console.trace("setLastSavedTime Tick {0}", ticks);

        // Both ends of the DateTime range count as no save: 0 ticks gives the not-saved text and a
        // disabled button. The test also keeps the DateTime constructor within its valid range.
        bool isSaved = ticks > DateTime.MinValue.Ticks && ticks < DateTime.MaxValue.Ticks;
        m_loadButton.Interactable = isSaved;
        m_lastSavedTime.Text = isSaved
            ? StringHelper.get(eString.LastSaved, new DateTime(ticks).ToString(TIME_FORMAT, CultureInfo.InvariantCulture))
            : StringHelper.get(eString.NotSavedData);
    }
}
