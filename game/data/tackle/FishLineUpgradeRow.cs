/*
 * Exposes the shared damage column of a line as its length.
 */
namespace Brookmere.Game;

public class FishLineUpgradeRow : FishingItemUpgradeRow
{
    public int length => damage;
}
