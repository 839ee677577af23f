namespace Brookmere.Desktop;

/// <summary>What a profile does beside <see cref="ShaderWarmUp"/> while the game loads. This one does nothing.</summary>
internal class WarmUpAid : IDisposable
{
    /// <summary>Before each frame that comes after the first busy ones, with all of the framebuffer.</summary>
    public virtual void BeforeFrame(Region whole) { }

    /// <summary>After each frame, counted from 0.</summary>
    public virtual void AfterFrame(int frame) { }

    /// <summary>Whether the game's context may draw that kind of <see cref="ShaderWarmUp"/>'s now.</summary>
    public virtual bool IsReady(int kind) => true;

    public virtual void Dispose() { }
}
