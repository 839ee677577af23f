using Brookmere.Desktop;
using Brookmere.Game;
using Brookmere.Tools;
using Silk.NET.OpenGL;

namespace Brookmere.Tests;

public sealed class SoftwareShaderWarmUpTests() : ShaderWarmUpTests(RendererKind.Software);

public sealed class HardwareShaderWarmUpTests() : ShaderWarmUpTests(RendererKind.Hardware);

/// <summary>
/// A kind of draw that play makes and the warm-up does not is compiled in the middle of play, where it stalls: a program
/// that it never used, or one that it used with other blending, depth, texture or target. Each profile draws some kinds
/// otherwise, so play and the warm-up are held together under each.
/// </summary>
public abstract class ShaderWarmUpTests : GameTest
{
    private int _frames;

    protected ShaderWarmUpTests(RendererKind profile) => RendererProfile.Forced = profile;

    [SkippableFact]
    public void TheWarmUpDrawsEveryKindThatPlayDraws()
    {
        Screen.Resize(90, 160);
        Capture(afresh: true);
        Gpu gpu = OffscreenView.Renderer!.Gpu;
        // The idle screen's first frame, which the loading screen fades from, draws what goes onto the screen in every
        // frame. Only contexts of their own could draw that first, and it is never met in the middle of play.
        var firstSight = gpu.Drawn = new DrawKinds();
        Capture();
        var played = gpu.Drawn = new DrawKinds();
        Runtime.Drawing += EveryTenthFrame;
        try
        {
            Play();
        }
        finally
        {
            Runtime.Drawing -= EveryTenthFrame;
            gpu.Drawn = null;
        }
        (string[] programs, IReadOnlySet<DrawKind> kinds) = Warmed(gpu.Profile);

        string[] missing = [.. gpu.Programs.Select(Describe).Except(programs),
            .. played.Seen.Except(kinds).Except(firstSight.Seen.Where(kind => kind.OntoScreen)).Select(kind => $"{kind}")];
        Assert.True(missing.Length == 0, $"Play drew what the warm-up does not:\n{string.Join("\n", missing)}");
    }

    /// <summary>
    /// A catch kept for the aquarium, a fish lost under water, the water at each quality, sharp and blurred, every map, and
    /// the tank.
    /// </summary>
    private void Play()
    {
        var angler = new Angler(Driver);
        angler.Cast();
        angler.Strike();
        Fight fight = angler.Reel();
        angler.WaitForResult();
        Assert.True(fight.Landed, "The catch was lost, and the aquarium would stay empty.");
        angler.Leave("onPutInAquarium");

        angler.Cast();
        angler.Strike();
        Driver.WaitUntil(() => MainScene.fishingState == eFishingState.Fight);
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Fail, eFishingFailReason.Tension));
        angler.WaitForResult();
        angler.GiveUp();

        foreach (WaterQuality quality in Enum.GetValues<WaterQuality>())
        {
            MainScene.setWaterQuality(quality);
            Capture();
            MainScene.blur.setActive(true);
            Capture();
            MainScene.blur.setActive(false);
        }

        // Every other map's backdrop, as a change bakes it.
        foreach (MapRow map in GameTableManager.instance.getRows<MapRow>(eTable.Map).Skip(1))
        {
            MainScene.loadMap(map.id, isChangeMap: true, isImmediatelyStart: false);
            Driver.WaitUntil(() => Stage.Find<UISimpleLoading>() == null);
            Driver.Run(0.5f);
        }
        angler.Tap("onClickAquarium");
        Driver.Run(1f);
        angler.Tap("onToggleContent");
        Driver.Run(2f);
    }

    public override void Dispose()
    {
        RendererProfile.Forced = null;
        base.Dispose();
    }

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

    /// <summary>What the warm-up draws, in a context of its own, under the profile that play drew with.</summary>
    private static (string[] Programs, IReadOnlySet<DrawKind> Kinds) Warmed(RendererProfile profile)
    {
        using GlWindow window = GlWindow.OpenHidden();
        var gpu = new Gpu(GL.GetApi(GlWindow.FindFunction), profile) { Drawn = new DrawKinds() };
        var warmUp = new ShaderWarmUp(gpu);
        for (int kind = 0; kind < warmUp.KindCount; kind++)
            warmUp.Draw(kind);
        return ([.. gpu.Programs.Select(Describe)], gpu.Drawn.Seen);
    }

    private static string Describe((string Shader, ShaderFeatures Features) program) => $"{program.Shader} {program.Features}";
}
