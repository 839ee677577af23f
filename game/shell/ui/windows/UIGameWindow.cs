namespace Brookmere.Game;

/// <summary>A window that pops open with a sound, shrinks away when closed, and may bring its own music.</summary>
public class UIGameWindow : UIWindow
{
    public enum eEvent
    {
        Open = 0,
        Close = 1,
    }

    /// <summary>How long a window stays after a claim, for the coins to set off from it.</summary>
    protected const float CLOSE_DELAY = 0.5f;

    /// <summary>What the open and close events scale. Without one the window comes and goes at once.</summary>
    public SceneObject? m_eventObject;

    public eBgmId m_bgmId = eBgmId.None;
    public eSoundId m_openSoundId = eSoundId.OpenWindow;

    protected bool m_isDisposingEvent = true;
    private bool m_isDisposed;
    private int m_oldBgm;

    /// <summary>True once closing has begun.</summary>
    public bool isDisposed => m_isDisposed;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_isDisposed = false;
        m_isDisposingEvent = (createData as GameUIWindowCreateData)?.isDisposingEvent ?? true;
    }

    public override void open()
    {
        if (m_openSoundId != eSoundId.None)
            GameSoundManager.instance.playOneShot(m_openSoundId);
        showNextFrame();
        this.runEvent(eEvent.Open, m_eventObject, endOpenEvent);
    }

    public override void back()
    {
        if (!isActiveBlock())
            onClose();
    }

    /// <summary>Brings the top bar in front of the window.</summary>
    public void setTopLastSibling(bool isAni) => GameMsgManager.instance.addMsg(new UITopLastSiblingMsg(isAni));

    public bool isMainSuccessResultState() => MsgTargets.mainScene?.fishingState == eFishingState.SuccessResult;

    /// <summary>Blocks the window until the answer is in.</summary>
    public void request<TAnswer>(C2S c2s, Action<TAnswer> onSuccess) where TAnswer : S2C =>
        requestBlocked(c2s, onSuccess, isBlockKept: false);

    /// <summary>For what ends the window: only a refusal lifts the block, so nothing can be asked for twice.</summary>
    protected void claim<TAnswer>(C2S c2s, Action<TAnswer> onSuccess) where TAnswer : S2C =>
        requestBlocked(c2s, onSuccess, isBlockKept: true);

    protected override void initializeEvent()
    {
        base.initializeEvent();
        playBgm();
        addOpenEvent();
        addCloseEvent();
    }

    protected virtual void addOpenEvent() => this.addPopOpenEvent();

    protected virtual void addCloseEvent() => this.addPopCloseEvent();

    protected virtual void endOpenEvent()
    {
    }

    protected void playBgm()
    {
        if (m_bgmId == eBgmId.None)
            return;
        m_oldBgm = GameSoundManager.instance.wantedBgmId;
        GameSoundManager.instance.playBgm(m_bgmId);
    }

    protected void restoreBgm()
    {
        if (m_oldBgm > 0)
            GameSoundManager.instance.playBgm(m_oldBgm);
    }

    protected override void Dispose(bool disposing)
    {
        m_isDisposed = true;
        if (m_isDisposingEvent)
            this.runEvent(eEvent.Close, m_eventObject, () => base.Dispose(disposing));
        else
            base.Dispose(disposing);
        if (disposing)
            restoreBgm();
    }

    // The window is left out of its first frame, in which the painter paints its pictures ahead, so that it comes whole and
    // sooner than if they were painted one after the other as they are first shown.
    private void showNextFrame()
    {
        UiGroup group = Object.Get<UiGroup>() ?? Object.Add<UiGroup>();
        group.IsWaiting = true;
        Runtime.Post(() => group.IsWaiting = false);
    }

    private void requestBlocked<TAnswer>(C2S c2s, Action<TAnswer> onSuccess, bool isBlockKept) where TAnswer : S2C
    {
        setActiveBlock(true);
        GameServerManager.instance.requestVirtual(c2s, s2c =>
        {
            setActiveBlock(isBlockKept && s2c is TAnswer);
            if (s2c is TAnswer answer)
                onSuccess(answer);
        });
    }
}
