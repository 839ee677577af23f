/*
 * Shows the name of the current map on a signboard, starting with the player's map at initialize
 * and changing through setMapName.
 */
namespace Brookmere.Game;

/// <summary>The signboard that names the water.</summary>
public class UIMapName : UIPanel
{
    private Label m_mapName = null!;

    public static void layOut(UIMapName sign) => sign.Object.size(348, 156).skin(Kit.sprite("Rewards/Signboard")).add(
        Kit.outlined("", 38, Skins.shade(Palette.Amber, 0.68f)).wrap().fill(new Edges(44, 16, 44, 28)).bind(out sign.m_mapName));

    public override void initialize()
    {
        base.initialize();
        setMapName(User.instance.map.playMapId);
    }

    /// <summary>
    /// A map for which MapArt gives no name leaves the text already on the sign in place.
    /// </summary>
    public void setMapName(int mapId) => m_mapName.Text = MapArt.name(mapId) ?? m_mapName.Text;
}
