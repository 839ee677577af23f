/*
 * Plays whole turns with an Angler to see whether the upgrade and fish tables give a fair game. A
 * test first edits the saved data and then relaunches, so that the game starts from the edited
 * save, and PlayTurn reports whether the fish was landed.
 */
using Brookmere.Game;
using Brookmere.Tools;
using Morv;

namespace Brookmere.Tests;

/// <summary>What the tables promise a player and the campaign command does not show.</summary>
public sealed class BalanceTests : GameTest
{
    /// <summary>How many upgrades each piece of tackle has had when a campaign completes each map.</summary>
    private static readonly int[] UpgradesByMap = [6, 13, 21, 29, 37, 45];

    [Fact]
    public void A_boss_beats_the_tackle_of_the_map_before_and_yields_to_that_of_its_own()
    {
        // Map 1 is left out because no earlier map exists to take tackle from. A boss of map 2 is
        // fought three times with 6 upgrades (index 0), and three times with 13 (index 1) in the
        // second count.
        int Landed(Func<int, int> upgradesFor) => Rows<FishModelRow>(eTable.FishModel)
            .Where(species => species is { fishType: eFishType.Boss, mapId: > 1 }).ToList()
            .Sum(boss => Enumerable.Range(0, 3).Count(_ => Lands(boss, upgradesFor(boss.mapId))));

        // Luck plays a part in a turn, so ranges are checked: the older tackle may land 5 at most,
        // and the boss's own must land 6 or more.
        Assert.InRange(Landed(mapId => UpgradesByMap[mapId - 2]), 0, 5);
        Assert.InRange(Landed(mapId => UpgradesByMap[mapId - 1]), 6, 15);
    }

    [Fact]
    public void A_player_with_no_gold_and_no_bait_gets_back_to_fishing()
    {
        SetBalances(0);
        Edit<VirtualItemDB>(save => save.getEquipItem(eItem.FishBait)!.count = 0);
        // The empty bait and purse are in the save, and the game sees them after a relaunch.
        Relaunch();

        Assert.True(new Angler(Driver).PlayTurn().Landed);
    }

    [Theory]
    [InlineData(AnglingStyle.Hold)]
    [InlineData(AnglingStyle.Idle)]
    public void Even_the_humblest_fish_takes_some_skill(AnglingStyle style) =>
        Assert.False(new Angler(Driver, style).PlayTurn().Landed);

    private static List<R> Rows<R>(eTable table) where R : TableRow => [.. GameTableManager.instance.getRows<R>(table)];

    private bool Lands(FishModelRow species, int upgrades)
    {
        // The challenge fish is what makes this species the one to be fought.
        Edit<VirtualFishingDB>(save => save.challengeFishModelId = species.id);
        Edit<VirtualItemDB>(save =>
        {
            foreach (var kind in new[] { eItem.Rod, eItem.Reel, eItem.FishLine })
            {
                // The number of upgrades is used as an index into the rows in table order, so 0 is
                // the first row and 6 the seventh, for rod, reel and line alike.
                var level = Rows<FishingItemUpgradeRow>(GameTableManager.instance.itemTypeToItemUpgradeTableId(kind))[upgrades];
                save.items.add(kind, level.itemId, 1, 1).level = level.level;
                save.equips.set(kind, level.itemId);
            }
        });
        Relaunch();
        return new Angler(Driver).PlayTurn().Landed;
    }
}
