/*
 * Requests the data of the hooked fish, fills a card with its name, grade and badges, and slides
 * it in from the right. show handles the answer and calls setStatus, which aims the mover;
 * OnUpdate then steps it until onStep hears that the move has ended. A slide with the status Hide
 * ends by disposing the panel. The UI camera is raised when the card is filled, and Dispose puts
 * it back.
 */
namespace Brookmere.Game;

/// <summary>Slides in while the hooked fish jumps, to say what it is.</summary>
public partial class UICatchFishInfo : UIPanel
{
    public enum eMovePosition
    {
        Center,
        Left,
        Right,
    }

    public enum eStatus
    {
        None,
        Show,
        Hide,
    }

    /// <summary>Above every camera of the 3D view.</summary>
    private const float UI_CAMERA_DEPTH = 4;

    private readonly List<SceneObject> m_badges = [];
    private readonly List<SceneObject> m_movePositions = [];
    private readonly Mover m_mover = new();
    private readonly float m_moveTime = 0.2f;
    private SceneObject m_content = null!;
    private Label m_fishName = null!;
    private Image m_fishGrade = null!;
    private eStatus m_status;
    /// <summary>
    /// The camera's depth before it was raised, or null while this panel has not touched it.
    /// </summary>
    private float? m_oldUICameraDepth;
    private Action<bool, Vector3>? m_onStep;

    public override void initialize()
    {
        base.initialize();
        // The card stays hidden until the first step of a Show has a position for it.
        m_content.Active = false;
    }

    public void requestCatchFishInfo() =>
        GameServerManager.instance.requestVirtual<S2C_CatchFishInfo>(new C2S_CatchFishInfo(), show);

    public void setStatus(eStatus status, eMovePosition start, eMovePosition end)
    {
        m_mover.initialize(m_movePositions[(int)start].LocalPosition, m_movePositions[(int)end].LocalPosition, m_moveTime);
        m_status = status;
    }

    protected override void OnUpdate()
    {
        if (m_status != eStatus.None)
            m_mover.update(Clock.UnscaledDelta, null, null, m_onStep ??= onStep);
    }

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // Only a depth that was saved is restored, so a panel that never showed a fish leaves the
        // camera alone.
        if (m_oldUICameraDepth is { } depth)
            GameUIManager.instance.uiCamera.Depth = depth;
        m_oldUICameraDepth = null;
        Object.Destroy();
    }

    private void show(S2C_CatchFishInfo info)
    {
        // An unknown fish id leaves the card hidden and the camera as it was.
        if (GameTableManager.instance.getRow<FishRow>(eTable.Fish, info.fishId) is not { } fish)
            return;

        m_fishName.Text = StringHelper.getFishName(fish.modelId);
        m_fishGrade.Sprite = GameResourceManager.instance.getFishGrade(fish.grade);
        setBadge(info.isNewFish, info.isMapMission);

        var camera = GameUIManager.instance.uiCamera;
        // Only the first depth is kept; a second answer would otherwise save the raised value as
        // the old one.
        m_oldUICameraDepth ??= camera.Depth;
        camera.Depth = UI_CAMERA_DEPTH;
        setStatus(eStatus.Show, eMovePosition.Right, eMovePosition.Center);
    }

    private void setBadge(bool isNewFish, bool isMapMission)
    {
        if (isNewFish)
            UIFishBadgeIcon.create(m_badges[0], eFishBadge.NewFish);
        // Badges fill from slot 0: a mission fish takes slot 0, or slot 1 when it is also new.
        if (isMapMission)
            UIFishBadgeIcon.create(m_badges[isNewFish ? 1 : 0], eFishBadge.MapMission);
    }

    private void onStep(bool isEnd, Vector3 position)
    {
        // A panel that never got its answer has nothing to slide out.
        m_content.Active |= m_status == eStatus.Show;
        m_content.LocalPosition = position;
        if (!isEnd)
            return;

        if (m_status == eStatus.Hide)
            Dispose();
        // Stops OnUpdate from driving the mover until the next setStatus.
        m_status = eStatus.None;
    }
}
