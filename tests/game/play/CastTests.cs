/*
 * Drives one cast through the fishing states by message and counts the frames until the float has
 * landed. Cast returns on entry to Casting, so the count starts with the flight. The landing point
 * is then compared with the distances of the drawn fish, or with the map's limit where that is
 * nearer.
 */
using Brookmere.Game;
using static Brookmere.Game.eFishingState;

namespace Brookmere.Tests;

/// <summary>The cast in the real scene: where the float comes down, and how long it flies.</summary>
public sealed class CastTests : GameTest
{
    /// <summary>
    /// The line's end rests this far below the water, while the target itself lies at height 0.
    /// </summary>
    private const float FLOAT_DEPTH = -0.008f;

    private static Fishing Turn => User.instance.fishing;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFloatFliesInAFixedTimeToTheDrawnDistanceButNoFartherThanTheMapAllows(bool isShortMap)
    {
        SceneObject rig = MainScene.fishingRod.Object;
        MapObject map = Stage.Find<MapObject>()!;
        // A limit 1.5 ahead of the rig is nearer than the 6 that each cast adds to the fish's own
        // distance, so it must take effect.
        if (isShortMap)
            map.m_maxFishMoveDistance.Position = map.m_maxFishMoveDistance.Position with { Z = rig.Position.Z + 1.5f };

        Cast();
        int frames = 0;
        // The cap of 300 frames ends the wait if the state never comes, and the range check then
        // fails.
        while (MainScene.fishingState != WaitingHook && frames < 300)
        {
            Driver.Step();
            frames++;
        }

        // 29 stretches of three frames each, and one more for the message to arrive.
        Assert.InRange(frames, 87, 88);
        Vector3 target = MainScene.castingPosition;
        // Spawn distances are in tenths: a spawnMin of 20 means at least 2 + 6 = 8 from the rig.
        var row = Tables.getRow<FishRow>(eTable.Fish, Turn.fishId)!;
        if (isShortMap)
            Assert.Equal(map.maxFishMoveDistance, target.Z);
        else
            Assert.InRange(target.Z - rig.Position.Z, row.spawnMin / 10f + 6, row.spawnMax / 10f + 6);
        Assert.Equal((rig.Position.X, 0f), (target.X, target.Y));
        Assert.InRange(Vector3.Distance(target with { Y = FLOAT_DEPTH }, MainScene.fishingRod.fishLineEnd.Position), 0, 1e-4f);
    }

    private void Cast()
    {
        Driver.WaitUntil(() => MainScene.fishingState == Idle);
        // No player works the gauge here, so its row is set by hand before the cast.
        Turn.castingPercentRowId = 1;
        foreach (var state in (eFishingState[])[CastingGaugePlay, CastingGaugeStop, Casting])
        {
            GameMsgManager.instance.addMsg(new FishingStateMsg(state));
            // Each state must be reached before the next is posted.
            Driver.WaitUntil(() => MainScene.fishingState == state);
        }
    }
}
