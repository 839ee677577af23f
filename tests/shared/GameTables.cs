global using static Brookmere.Tests.GameTables;
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

/// <summary>The tables that the running game has loaded.</summary>
public static class GameTables
{
    public static GameTableManager Tables => GameTableManager.instance;

    /// <summary>The row of the fish that the player's mirror has on the line.</summary>
    public static FishRow FishOnTheLine => Row<FishRow>(eTable.Fish, User.instance.fishing.fishId);

    public static R Row<R>(eTable table, int id) where R : TableRow => Tables.getRow<R>(table, id)!;

    public static IEnumerable<R> Rows<R>(eTable table) where R : TableRow, new() => Tables.getTable<Table<R>>(table).rows;
}
