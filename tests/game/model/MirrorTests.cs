/*
 * Checks that queued messages bring User.instance, the client's copy of the player's data, in line
 * with the server. The constructor prepares the message manager, since these tests run without a
 * scene. A test then makes a request or queues messages, and Driver.Step lets one frame handle
 * them before the copy is read.
 */
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

public sealed class MirrorTests : ServerTest
{
    public MirrorTests() => GameMsgManager.instance.initialize(30);

    [Fact]
    public void APurchaseReachesTheMirrorAtTheEndOfTheFrameAndKeepsTheOtherItems()
    {
        SetBalances(100_000);
        GameServerManager.instance.requestBuyItem(eItem.FishLine, 2, null);
        // The old line is still equipped here, because the answer waits in the queue until the
        // frame is stepped.
        Assert.True(User.instance.isEquipItem(eItem.FishLine, 1));

        Driver.Step();
        // For a fish line, the equipped item's damage is the length in its upgrade row.
        Assert.Equal(Tables.getFishLineRowData(2, 1).upgrade!.length, User.instance.getEquipItemDamage(eItem.FishLine));
        Assert.Equal(Gold, User.instance.items.getCurrency(eCurrency.Gold));
        Assert.NotNull(User.instance.getEquipItem(eItem.Rod));
    }

    [Fact]
    public void MessagesUpdateTheMirrorWithNoSceneAndALoginResetsOnlyWhatTheServerOwns()
    {
        var user = User.instance;
        // The count plus one names a slot that the player does not have yet.
        var slots = user.aquarium.slots.slotCount;
        (user.nextReservationId, user.tutorial.isStartSkipped) = (4, true);
        // Order matters: the expansion creates the slot that the next message fills. The last
        // message carries no item and must leave the rest intact.
        Msg[] messages =
        [
            new UserLevelExpMsg(7, 12),
            new GoMapMsg(3, false),
            new AquariumChangeNameMsg("Cove"),
            new AquariumExpandMsg(new VirtualAquariumSlot(slots + 1)),
            new AquariumSetSlotMsg(new VirtualAquariumSlot(slots + 1) { fishId = 11 }),
            new SetItemMsg(new VirtualItem(eItem.FishBait, 4, 9, 1), null),
            new SetItemMsg(null, null),
        ];
        Array.ForEach(messages, GameMsgManager.instance.addMsg);
        Driver.Step();
        Assert.Equal((7, 3, "Cove", 11, true), State());

        Login();
        // The login puts the saved values back, so the added slot and bait are gone, while the
        // values kept by the client survive.
        Assert.Equal((1, 1, "", null, false), State());
        Assert.Equal((4, true, true), (user.nextReservationId, user.tutorial.isStartSkipped, user.tutorial.isFighted));

        (int, int, string, int?, bool) State() => (user.level, user.map.playMapId, user.aquarium.name,
            user.aquarium.slots.find(slots + 1)?.fishId, user.items.exist(eItem.FishBait, 4));
    }

    /// <summary>
    /// Limits are inclusive and tried in order: 100 stays in the first step, 101 falls to the
    /// second, and 1001 reaches the step of -1, which has no limit.
    /// </summary>
    [Theory]
    [InlineData(100, 3)]
    [InlineData(101, 6)]
    [InlineData(1001, 10)]
    public void TheFirstStepThatCoversAGainGivesItsCoinCount(int gain, int coins)
    {
        GameSettings.instance.currencyGainEvent.ruby.counts = [new(100, 3), new(1000, 6), new(-1, 10)];
        Assert.Equal(coins, new CurrencyItemModifyMsg(priority: 0, delay: 0).getGainEventCount(gain));
    }

    /// <summary>
    /// Each name must exist in eString too, or Enum.Parse throws. Skip(1) leaves out the first
    /// code.
    /// </summary>
    [Fact]
    public void EveryErrorCodeHasATextForThePlayer() =>
        Assert.All(Enum.GetNames<eProtocolError>().Skip(1),
            name => Assert.True(Tables.existRow(eTable.String, (int)Enum.Parse<eString>(name))));
}
