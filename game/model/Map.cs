/*
 * Holds the id of the map in play, which set expects to be positive.
 */
namespace Brookmere.Game;

/// <summary>The mirror's map.</summary>
public sealed class Map
{
    public int playMapId { get; set; }

    public void set(int playMapId)
    {
        Console.assert(playMapId > 0, "invalid play map id {0}", playMapId);
        this.playMapId = playMapId;
    }
}
