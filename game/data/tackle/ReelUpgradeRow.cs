/*
 * Gives reel levels a row type of their own, with no added columns.
 */
namespace Brookmere.Game;

public class ReelUpgradeRow : FishingItemUpgradeRow;
