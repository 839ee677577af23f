/*
 * Builds the panel that follows the fish: line length, strength gauge, a slot for the mood icon
 * and two damage pop-ups. It also registers an asset for each listed mood, which loadStateObjects
 * later creates inside the slot through the prefab ids of the state table.
 */
namespace Brookmere.Game;

public partial class UIFishState
{
    /// <summary>
    /// The other pieces are placed relative to the gauge's height and move with it: the length sits
    /// at 116 - 60 = 56, the item number at 160 and the sweep number at 246.
    /// </summary>
    private const float BAR_Y = 116;

    /// <summary>How far from the middle of the canvas the panel may go and still be read.</summary>
    private static readonly Vector3 s_reach = new(280, 400, 0);

    [Template("UI/UIFishState")]
    private static void template(UIFishState self)
    {
        // Item hits get small numbers that drift sideways as they rise; sweep hits get large ones
        // that rise straight.
        var item = Kit.part<UIFishStateDamage>(popUp => popUp.layOut(46, new Vector2(50, 190))).at(170, BAR_Y + 44);
        var sweep = Kit.part<UIFishStateDamage>(popUp => popUp.layOut(104, new Vector2(0, 150))).at(-50, BAR_Y + 130);
        // setDamage indexes this list with eDamage, so the entries must stand in the order of the
        // enum's values.
        self.m_damages.AddRange(new Damage(item.need<UIFishStateDamage>()), new Damage(sweep.need<UIFishStateDamage>()));
        self.Object.add(
            Kit.glass(Kit.icon("Length", 44), Kit.outlined("", 36).bind(out self.m_curDistance),
                    Kit.outlined("", 34).color(Palette.Blue.Lighter(0.6f)).bind(out self.m_maxDistance))
                .gap(8).pad(20, 4).at(30, BAR_Y - 60)
                .with<UIScaleEvent>(pulse => (pulse.m_upScale, pulse.m_speed, pulse.m_isLoop) = (1.18f, 0.8f, true))
                .bind(out self.m_distanceScaleEvent),
            Kit.gauge(Palette.Coral, out self.m_hpGauge, out self.m_hpText).width(360).at(30, BAR_Y),
            Kit.box(0, 0).at(-180, BAR_Y).bind(out self.m_stateParent),
            Kit.group(item, sweep));
    }

    [AssetCatalog]
    private static void registerStates()
    {
        registerState(eFishState.Run, eString.FishStateRun, Palette.Blue);
        registerState(eFishState.Groggy, eString.FishStateGroggy, Palette.Green);
        registerState(eFishState.Provoke, eString.FishStateProvoke, Palette.Amber);
        registerState(eFishState.Crazy, eString.FishStateCrazy, Palette.Coral);
        registerState(eFishState.HardCrazy, eString.FishStateHardCrazy, Palette.Coral);
        registerState(eFishState.Jump, eString.FishStateJump, Palette.Blue);
        registerState(eFishState.Dive, eString.FishStateDive, Palette.Violet);
        registerState(eFishState.Invincible, eString.FishStateInvincible, Palette.Slate);
    }

    /// <summary>
    /// The state's name forms both the asset path and the icon name: Run gives UI/FishStateRun and
    /// StateRun. Renaming an enum member therefore changes both.
    /// </summary>
    private static void registerState(eFishState state, eString name, Color color) =>
        Assets.Register($"UI/FishState{state}", () => new Template($"FishState{state}", root => root.size(116).popping().add(
            Kit.group(Kit.icon($"State{state}", 92)).skin(Skins.chip(color.Lighter(0.55f)) with { Outline = 5, Shadow = 4 }),
            Kit.outlined(name, 38).color(color.Lighter(0.8f)).align(Align.Left).size(220, 50).at(178, 54))));
}
