namespace Brookmere.Game;

public static partial class GameHelper
{
    /// <summary>The line that is out, in the units that the player sees. It is 0 a little in front of the rod.</summary>
    public static float getFishLineLength(Vector3 fishPosition, Vector3 rodPosition) =>
        realDistanceToFishLineLength(fishPosition.Z - rodPosition.Z, Constants.SPAWN_REAL_DISTANCE_OFFSET);

    /// <summary>Draws how far from the rod, in scene units, this fish bites.</summary>
    public static float getCastingRealDistance(int fishId)
    {
        var row = GameTableManager.instance.getRow<FishRow>(eTable.Fish, fishId);
        int min = row?.spawnMin ?? 0, max = row?.spawnMax ?? 0, length = Rng.Range(min, max);
        float distance = fishLineLengthToRealDistance(length, Constants.SPAWN_REAL_DISTANCE_OFFSET);
        Console.trace("spawnDistance {0}, min {1}, max {2} : realDistance {3}", length, min, max, distance);
        return distance;
    }
}
