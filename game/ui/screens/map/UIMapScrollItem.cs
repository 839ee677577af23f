/*
 * Builds one map's page and keeps its cards up to date. layOut makes a grid of empty anchors,
 * initialize puts a card in each and hands the cards their missions, and a cover with a hint lies
 * over the whole while the map is out of reach. refresh finds the card of a changed mission,
 * passes the new record on and plays a sound if the whole map is then paid.
 */
namespace Brookmere.Game;

/// <summary>One map's page: a jigsaw of its missions over a faded print of the picture that they uncover.</summary>
public class UIMapScrollItem : UIPanel
{
    private readonly List<SceneObject> m_missionPositions = [];
    private readonly List<UIMapMission> m_missions = [];
    private SceneObject m_block = null!;
    private Image m_print = null!;
    private Image m_preview = null!;

    public static void layOut(UIMapScrollItem self)
    {
        var size = MapPiece.posterSize;
        // The grid and m_missionPositions share these nodes, so the cards, and the missions paired
        // with them, follow the grid's order.
        var anchors = Enumerable.Range(0, MapPiece.COLUMNS * MapPiece.ROWS)
            .Select(_ => Kit.node("MissionPosition").addTo(self.m_missionPositions));
        var hint = Kit.column(
            Kit.box(576, 324, Kit.sheet(Palette.White).bind(out self.m_preview)).clipped(16),
            Kit.paragraph(eString.MapLockedHint, 36).bold(),
            Kit.icon("Lock", 140).on(Align.Top, 0, 8))
            .skin(Skins.Window with { Radius = 36 }).gap(16).pad(new Edges(28, 28, 28, 36)).width(632).at(0, 0).turned(2);
        self.Object.size(size.X, size.Y).add(
            Kit.sheet(Palette.White).bind(out self.m_print),
            Kit.grid(MapPiece.COLUMNS, MapPiece.WIDTH, MapPiece.HEIGHT, [.. anchors]).gap(0).at(0, 0),
            Kit.sheet(Palette.Teal.WithAlpha(0.55f)).add(hint).bind(out self.m_block));
    }

    public void initialize(int mapId, int lastMapId, VirtualMissions missions)
    {
        Console.assert(mapId > 0, "Invalid map id {0}", mapId);
        Console.assert(missions != null, "missions is null");
        (m_print.Sprite, m_preview.Sprite) = (MapArt.poster(mapId), MapArt.postcard(mapId));
        loadMissions();
        setMission(mapId, lastMapId, missions!);
        // With a last map of 3, map 3 is open and map 4 is covered.
        m_block.Active = lastMapId < mapId;
    }

    /// <summary>
    /// Appends a card for each anchor without clearing the list, so it must run only once for a
    /// page.
    /// </summary>
    public void loadMissions()
    {
        foreach (var anchor in m_missionPositions)
            m_missions.Add(GameResourceManager.instance.instantate<UIMapMission>(eResource.UIMapMission, anchor, isUi: true)!);
    }

    public void setMission(int mapId, int lastMapId, VirtualMissions missions)
    {
        var missionIds = GameTableManager.instance.getTable<MissionTable>(eTable.Mission).getMissionIdEnumerator(mapId);
        // Zip stops at the shorter side. A card left without a mission never counts as received,
        // so a map can be completed only if it has a mission for every anchor.
        foreach (var (card, missionId) in m_missions.Zip(missionIds))
            card.initialize(missions.findMission(missionId), lastMapId);
    }

    public void refresh(VirtualMission mission)
    {
        if (findMapMission(mission.missionId) is not { } card)
        {
            Console.error("Failed findMapMission, mission is null {0}", mission.missionId);
            return;
        }
        card.refresh(mission);
        // Asked after the card has taken the new record, or the last piece could still count as
        // unpaid.
        if (isAllMapClearAndReceived())
            GameSoundManager.instance.playOneShot(eSoundId.AllMapClear);
    }

    public UIMapMission? findMapMission(int missionId) => m_missions.Find(card => card.missionId == missionId);

    public bool isAllMapClearAndReceived() => m_missions.TrueForAll(card => card.isClearAndReceived());
}
