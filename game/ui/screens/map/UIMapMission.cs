/*
 * Draws one mission of a map as a two-sided card and opens its window on a click. initialize
 * stores the mission and the player's last map, then fills in both sides from the mission and fish
 * tables; refresh later swaps in a newer record and redraws only the status. setStatus decides
 * which side shows, and onBackClick checks that side along with the stored record before it lets
 * the window open. initialize has to come first, since refresh leaves the pictures, name and
 * progress count untouched.
 */
namespace Brookmere.Game;

/// <summary>A mission's card, which turns into a piece of the map's picture once its reward is taken.</summary>
public partial class UIMapMission : UIPanel
{
    private readonly Back m_back = new();
    private Image m_front = null!;
    private int m_lastMapId;
    private VirtualMission? m_mission;

    /// <summary>
    /// A card without a mission answers 0 instead of failing, which lets findMapMission search
    /// through cards that were given none.
    /// </summary>
    public int missionId => m_mission?.missionId ?? 0;

    public void initialize(VirtualMission? mission, int lastMapId)
    {
        Console.assert(mission != null, "mission is null");
        if (mission == null)
            return;
        (m_mission, m_lastMapId) = (mission, lastMapId);
        var row = MissionTexts.rowOf(mission.missionId)!;
        var fish = GameTableManager.instance.getRow<FishModelRow>(eTable.FishModel, row.typeValue)!;
        // Reads m_mission and m_lastMapId, so it must follow their assignment. With a last map of
        // 3, a mission of map 3 is playable; one of map 4 gets a black fish, a question mark for a
        // name and the lock.
        bool isPlayable = isEnablePlayMap();

        setFrontSprite(row.spriteId);
        setStatus(mission, true);
        setFishIcon(fish.iconId, isPlayable);
        setFishName(fish.nameId, isPlayable);
        setProgressCount(mission);
        setLock(!isPlayable);
    }

    public void refresh(VirtualMission mission)
    {
        Console.assert(mission != null, "mission is null");
        m_mission = mission;
        setStatus(mission!, false);
    }

    public void setStatus(VirtualMission mission, bool isInitialize)
    {
        // An uncleared mission shows the back with its progress, a cleared but unpaid one the back
        // with its reward, and a paid one the front. The effect is kept for refreshes, so opening
        // the map does not play it for old successes.
        bool isDone = mission.isClear() && mission.isReceived;
        if (isDone && !isInitialize)
            loadBrickEffect();
        m_front.Object.Active = isDone;
        m_back.face.Object.Active = !isDone;
        m_back.progressObject.Active = !mission.isClear();
        m_back.rewardObject.Active = mission.isClear();
    }

    public bool isEnablePlayMap() => m_mission != null && m_lastMapId >= m_mission.mapId;

    /// <summary>
    /// Answers from what is on screen, so it turns true only when setStatus has run;
    /// isClearAndReceived reads the record, which can change earlier.
    /// </summary>
    public bool isCompleteClear() => m_front.Object.Active;

    public bool isClearAndReceived() => m_mission is { isReceived: true } && m_mission.isClear();

    public void onBackClick()
    {
        // A paid card still shows its back for a moment after its window has gone.
        if (!isEnablePlayMap() || isCompleteClear() || isClearAndReceived())
            return;
        if (!GameUIManager.instance.existWindow(nameof(UIMapMissionWindow)))
            UIMapMissionWindow.create(m_mission!);
    }

    public void loadBrickEffect()
    {
        GameSoundManager.instance.playOneShot(eSoundId.MapClear);
        if (GameObjectPoolManager.instance.pop<MapBrickEffect>(eResource.Eff_MapBrick) is { } effect)
            ZarvHelper.setParent(Object, effect.Object);
    }

    public void setFrontSprite(int spriteId)
    {
        // Only a MapPiece brings a cover for the back; with another sprite the back keeps the face
        // it had.
        m_front.Sprite = GameResourceManager.instance.getSprite(spriteId);
        if (m_front.Sprite is MapPiece piece)
            m_back.face.Sprite = piece.cover;
    }

    public void setFishIcon(int iconId, bool isPlayable) =>
        (m_back.fishIcon.Sprite, m_back.fishIcon.Color) =
            (GameResourceManager.instance.getSprite(iconId), isPlayable ? Color.White : Color.Black);

    public void setFishName(int nameId, bool isPlayable) =>
        m_back.fishName.Text = StringHelper.get(isPlayable ? nameId : (int)eString.QuestionMark);

    public void setProgressCount(VirtualMission mission)
    {
        m_back.progressCount.Text = $"{mission.progressCount}/{mission.maxCount}";
        m_back.progressFill.FillAmount = MissionTexts.share(mission);
    }

    public void setLock(bool isLock) => m_back.lockIcon.Active = isLock;

    private sealed class Back
    {
        public Image face = null!;
        public Image fishIcon = null!;
        public Label fishName = null!;
        public SceneObject progressObject = null!;
        public Image progressFill = null!;
        public Label progressCount = null!;
        public SceneObject rewardObject = null!;
        public SceneObject lockIcon = null!;
    }
}
