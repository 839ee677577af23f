/*
 * Narrows a table to fishing item rows and adds no lookup.
 */
namespace Brookmere.Game;

public class FishingItemTable<R> : Table<R> where R : FishingItemRow, new();
