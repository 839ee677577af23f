/*
 * Builds the debug panel over the main scene: a button that folds and unfolds a grid of cheats,
 * each wired to a handler of UIMainDebug.
 */
namespace Brookmere.DevTools;

public sealed partial class UIMainDebug
{
    // Between the offers at either side. It starts folded, since it stands over the water.
    [Template(UIMainScene.DEBUG_PANEL_PATH)]
    private static void template(UIMainDebug self)
    {
        // Made before the column, because the Debug button's click captures it to flip its Active
        // flag. The Gold button is bound since onGainGold hands it to its message.
        var cheats = Kit.grid(3, 208, 96,
            cheat("Reset", self.onReset), cheat("Add exp", self.onAddExp), cheat("Exp", self.onExp),
            cheat("Gold", self.onGainGold).bind(out self.m_gainGold),
            cheat("Shake", self.onCameraShake), cheat("Flash", self.onFlash),
            cheat("Sweep", self.onSweep), cheat("Fish info", self.onCatchFishInfo),
            cheat("Ad, traced", self.onAppLovinInterstitial), cheat("Reward ad", self.onAdReward), cheat("Ad", self.onAdInterstitial))
            .gap(10).skin(Skins.Glass with { Radius = 32 }).pad(16).hidden();

        self.Object.asColumn(cheat("Debug", () => cheats.Active = !cheats.Active).size(208, 96), cheats)
            .gap(10).at(Align.Top, 0, -360).with<UIDebugMode>();
    }

    private static SceneObject cheat(string caption, Action onClick) =>
        Kit.secondary(caption, onClick).fitWidth().fitHeight().pad(new Edges(12, 4, 12, 16)).fontSize(34);
}
