/*
 * Shows a banner for 1.8 seconds with a sound, then destroys itself through the clip's end event.
 * create picks one of two resources by whether the mission panel is open; each has its own
 * template, and both share layOut with different sizes.
 */
namespace Brookmere.Game;

/// <summary>The banner that announces a new mission, and then removes itself.</summary>
public class UINewBaseMission : UIPanel
{
    private const float LENGTH = 1.8f;

    public static UINewBaseMission? create(SceneObject parent, bool isOpen) =>
        GameResourceManager.instance.instantate<UINewBaseMission>(
            isOpen ? eResource.UINewBaseMissionOpen : eResource.UINewBaseMissionClose, parent, isUi: true);

    public void onEndAnimationEvent() => destroy(this);

    protected override void OnStart() => GameSoundManager.instance.playOneShot(eSoundId.NewMission);

    [Template("UI/UINewBaseMissionOpen")]
    private static void overPanel(UINewBaseMission self) => self.layOut(594, 152, 56);

    [Template("UI/UINewBaseMissionClose")]
    private static void besideMedal(UINewBaseMission self) => self.layOut(400, 104, 40);

    private void layOut(float width, float height, float fontSize)
    {
        // Taller than the banner by 60 percent, so the slanted strip still spans its height; the
        // clipped group cuts off the rest.
        var shine = Kit.box(70, height * 1.6f, Kit.sheet(Palette.White.WithAlpha(0.55f))).turned(-20);
        var banner = Kit.box(width, height,
            Kit.group(shine).fill(8).clipped(32),
            Kit.buttonText(Palette.Amber, eString.NewBaseMission, fontSize).fill(new Edges(height / 2, 4, 24, 16)))
            .skin(Skins.raised(Palette.Amber, 40));
        // The banner grows in during the first 0.3 seconds and fades from 1.5 to 1.8. At width 594
        // the middle of the shine runs from -356.4 to 356.4, beyond the edges at 297 on both
        // sides.
        Object.add(banner).Add<Animator>().Clip("Show", LENGTH)
            .Scale(banner, (0, 0.3f), (0.3f, 1, Ease.OutBack))
            .Alpha(banner, (0, 0), (0.1f, 1), (LENGTH - 0.3f, 1), (LENGTH, 0))
            .MoveX(shine, (0.3f, -width * 0.6f), (1, width * 0.6f))
            .EndEvent(onEndAnimationEvent);
    }
}
