/*
 * Shows one goal fish as a card. The layout binds the catalogue item's inherited fields for the
 * picture, stars, name and record, so the inherited setters can fill them, and adds only the map's
 * name. The window calls set for each card whenever the ranking is refreshed.
 */
namespace Brookmere.Game;

/// <summary>One of the day's goal fish, where it lives, and the player's best catch of it today.</summary>
public class UIRankingGoalFish : UICatalogScrollItem
{
    private Label m_mapName = null!;

    public static void layOutGoal(UIRankingGoalFish item) => item.Object.size(312, 356).skin(Skins.Card).add(
        Kit.box(288, 180,
            Kit.picture("Art/Shallows", 288, 180),
            Kit.picture("Icons/Question", 220, 160).at(0, 8).with<UIFishImage>().bind(out item.m_fishIcon))
            .clipped(22).at(Align.Top, 0, -12),
        Kit.box(288, 40, Kit.icon("Star", 42).with<UIFishGradeStar>().addTo(item.m_stars)).at(Align.Top, 0, -156),
        Kit.heading("", 36).size(288, 48).at(Align.Top, 0, -198).bind(out item.m_fishName),
        Kit.text("", 34).color(Palette.Muted).size(288, 44).at(Align.Top, 0, -242).bind(out item.m_mapName),
        Kit.row(Kit.icon("Length", 44), Kit.heading("", 36).color(Skins.shade(Palette.Blue)).bind(out item.m_record)).gap(10)
            .at(Align.Bottom, 0, 18));

    public void set(FirebaseMyRankingData.GoalFishData? data)
    {
        // Missing data and a model id without a row are treated alike. Name, picture and map are
        // not touched here, so a new card keeps the layout's question mark and empty texts.
        if (data == null || GameTableManager.instance.getRow<FishModelRow>(eTable.FishModel, data.fishModelId) is not { } fish)
        {
            setFishGradeStar(eFishGrade.None);
            setRecord(0);
            playFishIconAnimation(false);
            return;
        }

        setFishName(fish.nameId);
        setFishIcon(true, fish.iconId);
        playFishIconAnimation(true);
        setFishGradeStar(data.fishGrade);
        setRecord(GameHelper.fishSizeIntToFloat(data.fishSize));
        setMapName(fish.mapId);
    }

    /// <summary>
    /// A map without a name leaves the line empty.
    /// </summary>
    private void setMapName(int mapId) => m_mapName.Text = MapArt.name(mapId) ?? "";
}
