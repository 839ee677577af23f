namespace Brookmere.Game;

/// <summary>The layers that cameras choose between.</summary>
public enum eKarnLayer
{
    Default = 0,

    /// <summary>Drawn sharp over the blurred view.</summary>
    NotBlur = 8,
    FishingRod = 9,
    FishingFail = 10,
    Aquarium = 11,
    LoadingCanvas = 12,
    UIFish = 13,
    ResultFail = 14,
}
