/*
 * Checks that RendererProfile.Choose tells software renderers from hardware by the driver's
 * strings, that a forced kind wins over them, and that the reason given contains the renderer's
 * name.
 */
using Brookmere.Desktop;

namespace Brookmere.Tests;

public class RendererProfileTests
{
    /// <summary>
    /// One word in a name does not settle the kind: the Radeon row mentions LLVM and the Intel row
    /// Mesa, yet both are hardware. The last two rows force the kind that the name would not give.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "Mesa", null, RendererKind.Software)]
    [InlineData("softpipe", "Mesa", null, RendererKind.Software)]
    [InlineData("Software Rasterizer", "Mesa Project", null, RendererKind.Software)]
    [InlineData("GDI Generic", "Microsoft Corporation", null, RendererKind.Software)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", "AMD", null, RendererKind.Hardware)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", "NVIDIA Corporation", null, RendererKind.Hardware)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", "Intel", null, RendererKind.Hardware)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "Mesa", RendererKind.Hardware, RendererKind.Hardware)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", "NVIDIA Corporation", RendererKind.Software, RendererKind.Software)]
    public void TheProfileFollowsTheDriversNameUnlessOneIsForced(
        string renderer, string vendor, RendererKind? forced, RendererKind expected)
    {
        (RendererKind kind, string reason) = RendererProfile.Choose(forced, renderer, vendor);

        Assert.Equal(expected, kind);
        Assert.Contains(renderer, reason);
        // The reason mentions the option exactly when the kind was forced.
        Assert.Equal(forced != null, reason.Contains("--renderer"));
    }
}
