/*
 * Gives rod levels a row type of their own, with the shared columns only.
 */
namespace Brookmere.Game;

public class RodUpgradeRow : FishingItemUpgradeRow;
