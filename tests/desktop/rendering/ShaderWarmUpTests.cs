using Brookmere.Desktop;
using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

public sealed class SoftwareShaderWarmUpTests() : ShaderWarmUpTests(RendererKind.Software);

public sealed class HardwareShaderWarmUpTests() : ShaderWarmUpTests(RendererKind.Hardware);

/// <summary>
/// A kind of draw that play makes before the warm-up has is compiled in the middle of play, where it stalls: a program
/// that it never used, or one that it used with other blending, depth, texture or target. Each profile warms up otherwise,
/// in the game's context or in contexts of its own, so the game starts here as it does for a player, under each, and every
/// kind that play draws is held to what the warm-up had drawn by then.
/// </summary>
public abstract class ShaderWarmUpTests : EngineTest
{
    protected ShaderWarmUpTests(RendererKind profile) => RendererProfile.Forced = profile;

    [SkippableFact]
    public void TheWarmUpHasDrawnEachKindBeforePlayFirstDoes()
    {
        Screen.Resize(90, 160);
        using PlayedView view = PlayedView.Open();
        DrawKinds drawn = view.Gpu.Drawn = new DrawKinds();
        // What goes onto the screen in every frame of play may be left to the frame that the loading screen fades from.
        var fading = new HashSet<int>();
        void NoteFading()
        {
            if (Stage.Find<GameUILoading>() != null)
                fading.Add(drawn.Frames + 1);
        }
        Driver.Stepping += NoteFading;
        Driver.Boot();
        Driver.Stepping -= NoteFading;
        GameTest.CloseWindows(Driver);
        Play();

        string[] cold = [.. drawn.Cold.Where(first => !(first.OntoScreen && fading.Contains(first.Frame)))
            .Select(first => $"frame {first.Frame}: {first.Kind}")];
        Assert.True(cold.Length == 0, $"Play drew before the warm-up had:\n{string.Join("\n", cold)}");
    }

    [SkippableFact]
    public void OnlyTheProfilesOwnMechanismsRun()
    {
        Screen.Resize(90, 160);
        long contexts = MechanismCounts.ContextsOpened, relinked = MechanismCounts.ProgramsRelinked,
            mipmaps = MechanismCounts.ProcessorMipmaps, fences = MechanismCounts.Fences,
            spared = MechanismCounts.SparedFences, heap = MechanismCounts.HeapCalls,
            collections = MechanismCounts.ForcedCollections;
        using var asked = new InducedCollections();
        using (PlayedView.Open())
        {
            Driver.Boot();
            GameTest.CloseWindows(Driver);
            // A map change, which bakes its backdrop, and time for any warm-up to end.
            MapRow map = GameTableManager.instance.getRows<MapRow>(eTable.Map).Skip(1).First();
            Driver.MainScene!.loadMap(map.id, isChangeMap: true, isImmediatelyStart: false);
            Driver.WaitUntil(() => Stage.Find<UISimpleLoading>() == null);
            Driver.Run(3f);
        }

        var table = RendererProfile.Mechanisms.ToDictionary(mechanism => mechanism.Name, mechanism => mechanism.Value);
        int threads = table.TryGetValue("warm-up threads", out string? count) ? int.Parse(count) : 0;
        long opened = MechanismCounts.ContextsOpened - contexts, forced = MechanismCounts.ForcedCollections - collections;
        int full = asked.Full;
        var ran = new (string Mechanism, bool Named, bool Ran)[]
        {
            ("warm-up threads", threads > 0, opened > 1),
            ("programs linked anew", table.ContainsKey("programs linked anew"), MechanismCounts.ProgramsRelinked > relinked),
            ("mipmaps on the processor", table.ContainsKey("mipmaps on the processor"), MechanismCounts.ProcessorMipmaps > mipmaps),
            ("fences every frame", !table.ContainsKey("fences"), MechanismCounts.SparedFences == spared && MechanismCounts.Fences > fences),
            ("heap policy", table.ContainsKey("heap policy"), MechanismCounts.HeapCalls > heap),
            // Counted by the runtime, so that a collection forced outside the profile shows too.
            ("forced collections", table.ContainsKey("forced collections"), full > 0),
        };
        string[] wrong = [.. ran.Where(row => row.Named != row.Ran)
            .Select(row => $"{row.Mechanism}: {(row.Named ? "named but did not run" : "ran but is not named")}"),
            .. opened == 1 + threads ? [] : new[] { $"{opened} contexts opened, not the game's and {threads} beside it" },
            .. full == forced ? [] : new[] { $"{full} full collections were forced, {forced} of them by the profile" }];
        Assert.True(wrong.Length == 0, $"Under the {RendererProfile.Chosen} profile:\n{string.Join("\n", wrong)}");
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
            Driver.Step(2);
            MainScene.blur.setActive(true);
            Driver.Step(2);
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

    private MainScene MainScene => Driver.MainScene ?? throw new InvalidOperationException("The main scene is not current.");

    public override void Dispose()
    {
        RendererProfile.Forced = null;
        base.Dispose();
    }
}
