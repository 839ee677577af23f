/*
 * Gives AdsCallback its two result codes, and names the device systems.
 */
namespace Morv;

public enum eAdsShowResult
{
    Show,
    Exhausted,
    InternetNotRechable,
    InvalidPackage,
}

public enum eAdsPlayResult
{
    Closed,
    Rewarded,
    Fail,
    Stop,
}

public enum eAdsDevice
{
    None,
    Android,
    IOS,
}
