/*
 * Drives a turn by posting fishing states instead of playing it, and waits for the game to reach
 * each one. Hook brings a turn to the fight, from where Land or Lose ends it; Catch joins Hook and
 * Land and waits for the window. Lose also works from the Hook state that a retry returns to.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

/// <summary>The real game, with the fight cut short so that a turn reaches its result quickly.</summary>
public abstract class ResultTest : ScreenTest
{
    protected static VirtualAquariumSlots StoredSlots => Record<VirtualAquariumDB>().copySlots();

    protected static FishRow Fish(int id) => Row<FishRow>(eTable.Fish, id);

    protected static void Stock(int fishId, int growthSeconds)
    {
        GameObjectPoolManager.instance.createFishPool(fishId);
        // The record and the live slots are changed together, so that screen and storage agree.
        Edit<VirtualAquariumDB>(record => User.instance.aquarium.slots.set(record.putIn(fishId, 30, growthSeconds)));
    }

    /// <summary>
    /// Unlike the overload that takes a Msg, this runs no frame; the WaitFor that follows does.
    /// </summary>
    protected static void Post(eFishingState state, params object[] args) =>
        GameMsgManager.instance.addMsg(new FishingStateMsg(state, args));

    protected void Hook()
    {
        // No cast is played, so its row is set by hand before the state is posted.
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
}
