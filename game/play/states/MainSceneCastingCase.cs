/*
 * Asks the server for a throw, and on an S2C_FishingThrow answer stores the fish in
 * User.instance.fishing and casts for it; with another answer the turn goes back to Idle.
 */
namespace Brookmere.Game;

/// <summary>The server takes a bait and picks the fish, and the float flies out.</summary>
public sealed class MainSceneCastingCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args)
    {
        ui.casting();
        requestFishingThrow();
    }

    private void requestFishingThrow()
    {
        var request = new C2S_FishingThrow { castingPercentRowId = User.instance.fishing.castingPercentRowId };
        GameServerManager.instance.requestVirtual(request, answer =>
        {
            if (answer is S2C_FishingThrow thrown)
                startTurn(thrown);
            else
                post(new FishingStateMsg(eFishingState.Idle));
        });
    }

    private void startTurn(S2C_FishingThrow thrown)
    {
        // cast() reads fishId from this shared record, so the answer must be stored before it is
        // called.
        var turn = User.instance.fishing;
        turn.fishId = thrown.fishId;
        turn.fishSize = thrown.fishSize;
        turn.fishingCount = thrown.fishingCount;
        turn.retryCount = 0;
        // The idle case compares this count with its reservation threshold. A retry goes straight
        // to cast() and leaves it alone.
        turn.todayFishingCount++;
        post(new SetItemMsg(thrown.fishBait, null));
        post(new RefreshUIMsg(eRefreshUI.FishBaitCount));
        cast();
    }
}
