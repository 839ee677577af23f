/*
 * Plays one animation over the whole screen for a newly opened map and travels there when it ends.
 * initialize has to supply the map's id, since the trip at the end reads it, along with the
 * picture and the name. The template builds the layers and a single clip, whose end event leads
 * through onEndAnimationEvent to requestGoMap.
 */
namespace Brookmere.Game;

/// <summary>Unlocks a postcard of the newly opened map, and then takes the player there.</summary>
public class UIMapCompleteEffect : Component
{
    /// <summary>
    /// UNLOCK is the moment the padlock gives way, and the later keys are written relative to it;
    /// LENGTH is the whole clip.
    /// </summary>
    private const float UNLOCK = 1, LENGTH = 3.4f;

    /// <summary>
    /// Lets the clip animate an image's greyness, which it reads and writes through these two
    /// functions.
    /// </summary>
    private static readonly AnimatedNumber<Image> Greyness = new(image => image.Grey, (image, grey) => image.Grey = grey);

    private Image m_postcard = null!;
    private Label m_mapName = null!;
    private int m_newMapId;

    public void initialize(int newMapId)
    {
        m_newMapId = newMapId;
        m_postcard.Sprite = MapArt.postcard(newMapId);
        // An id without a map row has no name, and the label is then left empty.
        m_mapName.Text = MapArt.name(newMapId) ?? "";
        GameSoundManager.instance.playOneShot(eSoundId.AllMapClear);
    }

    public void onEndAnimationEvent() => requestGoMap();

    public void requestGoMap() => UIMapWindow.travel(m_newMapId, isImmediatelyStart: false);

    [Template("UI/UIMapCompleteEffect")]
    private static void template(UIMapCompleteEffect self)
    {
        // Kept in one box so that a single scale track opens the glows and the rays together.
        var light = Kit.box(0, 0,
            Kit.glow(Palette.Blue, 2200), Kit.rays(Palette.Cream, 1600), Kit.glow(Palette.White, 1300));
        var card = Kit.column(
            Kit.box(832, 468, Kit.sheet(Palette.White).bind(out self.m_postcard)).clipped(16),
            Kit.heading("", 64).fillWidth().bind(out self.m_mapName))
            .skin(Skins.Window with { Radius = 36 }).width(896).pad(new Edges(32, 32, 32, 44));
        var padlock = Kit.icon("Lock", 280).at(0, 50);
        var ribbon = Kit.ribbon(eString.MapOpened, 820).at(0, 480);
        self.Object.fill().add(Kit.backdrop(), Kit.backdrop(), light, card, padlock, ribbon, confetti());

        // The card waits at 0.9 of its size while the padlock shakes. From 1 the padlock swells
        // and fades until 1.25, and the card grows and loses its grey by 1.3. The ribbon follows
        // from 1.1 to 1.45, which leaves the finished picture standing until 3.4.
        self.Object.Add<Animator>().Clip("Show", LENGTH)
            .Scale(card, (0, 0), (0.4f, 0.9f, Ease.OutBack), (UNLOCK, 0.9f), (UNLOCK + 0.3f, 1, Ease.OutBack))
            .TurnZ(card, (0, -20), (0.4f, 0), (UNLOCK, 0), (UNLOCK + 0.3f, 3, Ease.OutBack))
            .Value(self.m_postcard, Greyness, (UNLOCK, 1), (UNLOCK + 0.3f, 0))
            .Scale(padlock, (0.1f, 0), (0.4f, 1, Ease.OutBack), (UNLOCK, 1.1f), (UNLOCK + 0.25f, 2.2f, Ease.Out))
            .TurnZ(padlock, (0.5f, 0), (0.6f, 12), (0.7f, -14), (0.8f, 16), (0.9f, -18), (UNLOCK, 0))
            .Alpha(padlock, (UNLOCK, 1), (UNLOCK + 0.25f, 0))
            .Scale(light, (UNLOCK, 0), (UNLOCK + 0.4f, 1, Ease.Out))
            .Scale(ribbon, (UNLOCK + 0.1f, 0), (UNLOCK + 0.45f, 1, Ease.OutBack))
            .EndEvent(self.onEndAnimationEvent);
    }

    /// <summary>
    /// The delay makes the paper burst as the padlock opens. The longest lifetime is 3.4 - 1 = 2.4,
    /// so the last pieces end with the clip.
    /// </summary>
    private static SceneObject confetti() => Kit.part<ParticleEmitter>(paper =>
    {
        paper.Colors = [Palette.Amber, Palette.Coral, Palette.Green, Palette.Blue, Palette.Violet, Palette.White];
        (paper.Shape, paper.Size, paper.Spin, paper.Flutter) = (ParticleShape.Confetti, (24, 42), (-260, 260), 1.4f);
        (paper.Delay, paper.Burst, paper.Spread, paper.Speed) = (UNLOCK, 110, (0, 120), (900, 3600));
        (paper.Gravity, paper.Drag, paper.Sway, paper.Lifetime) = (900, 2.8f, 90, (1.8f, LENGTH - UNLOCK));
    });
}
