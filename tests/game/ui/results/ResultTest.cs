/*
 * Gives result tests shortcuts through a turn and direct access to the stored player data. Hook
 * posts the casting and jump states to reach the fight, then Land or Lose ends it, and each waits
 * until MainScene reports the state it posted for. Record reads from the virtual server's store
 * and Edit writes back to it, while User.instance is the client's side, so SetItem and Stock bring
 * both into line.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

/// <summary>The real game, with the fight cut short so that a turn reaches its result quickly.</summary>
public abstract class ResultTest(bool skipTutorial = true) : GameTest(skipTutorial)
{
    protected static long Gold => Balance(eCurrency.Gold);
    protected static FishRow HookedFish => Fish(User.instance.fishing.fishId);
    protected static VirtualAquariumSlots StoredSlots => Record<VirtualAquariumDB>().copySlots();

    protected static FishRow Fish(int id) => GameTableManager.instance.getRow<FishRow>(eTable.Fish, id)!;

    protected static long Balance(eCurrency currency) => Record<VirtualItemDB>().items.count(eItem.Currency, (int)currency);

    /// <summary>
    /// A throwaway instance supplies the key under which the server keeps this type's record.
    /// </summary>
    protected static T Record<T>() where T : GameVirtualDB, new() => GameServerManager.instance.getVirtualDB<T>(new T().key)!;

    /// <summary>
    /// Passing the changed record to setPlayerPrefs is what stores it. Nothing on the client is
    /// refreshed here, so a caller that needs the screen to follow must do that itself.
    /// </summary>
    protected static void Edit<T>(Action<T> change) where T : GameVirtualDB, new()
    {
        var record = Record<T>();
        change(record);
        GameServerManager.instance.getVirtualServer().setPlayerPrefs(record);
    }

    /// <summary>
    /// Sets the stored count, then refreshes the client's items from the same record so that both
    /// report one balance.
    /// </summary>
    protected static void SetItem(eItem type, int id, long count)
    {
        Edit<VirtualItemDB>(record => record.items.set(type, id, count, 0));
        User.instance.items.set(Record<VirtualItemDB>().items);
    }

    /// <summary>
    /// Each call puts in one more fish, so two calls with the same id give two. The pool for that
    /// fish is created before the aquarium learns of it.
    /// </summary>
    protected static void Stock(int fishId, int growthSeconds)
    {
        GameObjectPoolManager.instance.createFishPool(fishId);
        Edit<VirtualAquariumDB>(record => User.instance.aquarium.slots.set(record.putIn(fishId, 30, growthSeconds)));
    }

    protected static void Post(eFishingState state, params object[] args) =>
        GameMsgManager.instance.addMsg(new FishingStateMsg(state, args));

    protected void Hook()
    {
        User.instance.fishing.castingPercentRowId = 3;
        Post(eFishingState.Casting);
        WaitFor(eFishingState.Hook);
        Post(eFishingState.HookJump);
        WaitFor(eFishingState.Fight);
    }

    /// <summary>Returns as the window opens.</summary>
    protected UISuccessResultWindow Land()
    {
        Post(eFishingState.Landing);
        WaitFor(eFishingState.SuccessResult);
        return GameUIManager.instance.getWindow<UISuccessResultWindow>(nameof(UISuccessResultWindow))!;
    }

    /// <summary>Returns when the card has turned and the window takes input.</summary>
    protected UISuccessResultWindow Catch()
    {
        Hook();
        var window = Land();
        Driver.WaitUntil(() => !window.isActiveBlock());
        Driver.Run(0.6f);
        return window;
    }

    protected void Lose(eFishingFailReason reason)
    {
        Post(eFishingState.Fail, reason);
        WaitFor(eFishingState.FailResult);
        Driver.Run(0.7f);
    }

    protected void WaitFor(eFishingState state) => Driver.WaitUntil(() => MainScene.fishingState == state, what: state.ToString());

    /// <summary>
    /// Stays on the advertisement for 5.5 seconds before finishing it, then runs on a little so
    /// that callers can check the reward at once.
    /// </summary>
    protected void WatchAd()
    {
        Driver.WaitUntil(() => Phone.Screens.Top is AdScreen);
        Driver.Run(5.5f);
        Driver.Tap("onFinish");
        Driver.Run(0.6f);
    }

    protected void AssertShows(eString text, params object[] args) =>
        Assert.True(Driver.Shows(StringHelper.get(text, args)), $"{text} is not on screen");
}
