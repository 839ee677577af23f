namespace Brookmere.Game;

/// <summary>A message box with the game's animation, which can pause the game while it is open.</summary>
public partial class UIGameMessageBox : UIMessageBox
{
    public SceneObject? m_eventObject;

    private SceneObject? m_ads;
    private bool m_isPause;
    private bool m_isPlayedBgm;

    /// <summary>Hidden, it would hold the game paused with no way to go on.</summary>
    public override bool staysOnTop => m_isPause;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        var data = (UIGameMessageBoxCreateData)createData;
        m_isPause = data.isOpenPause;
        setShowAds(data.isShowAds);
        if (!m_isPause)
            return;
        GameTimeManager.instance.pause();
        setPauseBgm();
    }

    public override void open()
    {
        GameSoundManager.instance.playOneShot(eSoundId.OpenWindow);
        this.runEvent(UIGameWindow.eEvent.Open, m_eventObject, null);
    }

    public override void back()
    {
        if (type == eType.OkCenter)
            onOk();
        else if (type == eType.OkCancel)
            onCancel();
    }

    public void setShowAds(bool isShow) => m_ads?.Active = isShow;

    protected override void initializeEvent()
    {
        base.initializeEvent();
        this.addPopOpenEvent();
        this.addPopCloseEvent();
    }

    protected override void Dispose(bool disposing) => this.runEvent(UIGameWindow.eEvent.Close, m_eventObject, () =>
    {
        base.Dispose(disposing);
        endPause();
    });

    // A change of scene destroys the box before its close event ends, and the next scene must not begin paused.
    protected override void OnDestroy()
    {
        if (!GameTimeManager.isNullInstance() && !GameSoundManager.isNullInstance())
            endPause();
    }

    private void setPauseBgm()
    {
        m_isPlayedBgm = !GameSoundManager.instance.isPauseBgm;
        if (m_isPlayedBgm)
            GameSoundManager.instance.setPauseBgm(true);
    }

    private void setResumeBgm()
    {
        if (m_isPlayedBgm)
            GameSoundManager.instance.setPauseBgm(false);
    }

    private void endPause()
    {
        if (!m_isPause)
            return;
        m_isPause = false;

        // While another box holds the game paused, resuming is left to that one.
        if (Stage.FindAll<UIGameMessageBox>().FirstOrDefault(box => box.m_isPause) is { } other)
        {
            other.m_isPlayedBgm |= m_isPlayedBgm;
            return;
        }
        GameTimeManager.instance.resume();
        setResumeBgm();
    }
}
