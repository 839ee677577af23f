using Brookmere.Platform;

namespace Morv;

/// <summary>Small helpers used everywhere. This file has the network state and random picks; time and text have their own.</summary>
public static partial class SystemHelper
{
    public static bool isInternetReachable() => Phone.Device.IsOnline;

    public static T pickRand<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Swaps each element with any element. That is slightly biased, and the drop rates are tuned to it.</summary>
    public static void shuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Rng.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static void swap<T>(ref T t1, ref T t2) => (t1, t2) = (t2, t1);
}
