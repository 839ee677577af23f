using Brookmere.Desktop;
using Brookmere.Tools;
using Silk.NET.OpenGL;

namespace Brookmere.Tests;

/// <summary>A kind of mesh that play draws and the warm-up does not is compiled in the middle of play, where it stalls.</summary>
public sealed class ShaderWarmUpTests : GameTest
{
    [SkippableFact]
    public void TheWarmUpDrawsEveryProgramThatPlayDraws()
    {
        Screen.Resize(90, 160);
        Capture(afresh: true);
        var angler = new Angler(Driver);
        Runtime.Drawing += EveryTenthFrame;
        angler.Cast();
        angler.Strike();
        angler.Reel();
        angler.WaitForResult();
        Runtime.Drawing -= EveryTenthFrame;
        Capture();
        string[] played = [.. OffscreenView.Renderer!.Gpu.Programs.Select(Describe)];

        Assert.Empty(played.Except(Warmed()));
    }

    private int _frames;

    private void EveryTenthFrame()
    {
        if (++_frames % 10 == 0)
            Capture();
    }

    private static void Capture(bool afresh = false)
    {
        try
        {
            OffscreenView.Capture(afresh);
        }
        catch (DisplayException problem)
        {
            Prerequisite.Require(false, problem.Message);
        }
    }

    /// <summary>What the warm-up draws, in a context of its own.</summary>
    private static string[] Warmed()
    {
        using GlWindow window = GlWindow.OpenHidden();
        var gpu = new Gpu(GL.GetApi(GlWindow.FindFunction), new RendererProfile());
        var warmUp = new ShaderWarmUp(gpu);
        for (int kind = 0; kind < warmUp.KindCount; kind++)
            warmUp.Draw(kind);
        return [.. gpu.Programs.Select(Describe)];
    }

    private static string Describe((string Shader, ShaderFeatures Features) program) => $"{program.Shader} {program.Features}";
}
