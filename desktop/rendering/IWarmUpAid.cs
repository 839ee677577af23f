namespace Brookmere.Desktop;

/// <summary>
/// A profile's help for <see cref="ShaderWarmUp"/>: what it prepares elsewhere, or in the game's context between frames,
/// while the game loads.
/// </summary>
internal interface IWarmUpAid : IDisposable
{
    /// <summary>Before a frame that has room for warm-up work, which then clears whatever this drew.</summary>
    void BeforeFrame(Region whole);

    /// <summary>After each frame, with the count of frames drawn before it.</summary>
    void AfterFrame(int frame);

    /// <summary>Whether the game's context may draw the warm-up's kind yet.</summary>
    bool IsReady(int kind);
}
