/*
 * Builds a banner with one arrow group per side and switches its parts on and off. Everything is
 * hidden on initialize; setActive then shows the background with one side, and clear hides both
 * sides again. The chevrons also mark the swipe targets beside the finger area.
 */
namespace Brookmere.Game;

/// <summary>The banner that calls for a swipe and shows its side.</summary>
public class UISweepNotice : UIPanel
{
    /// <summary>
    /// Left first, then right, so a direction of 0 or 1 is the index.
    /// </summary>
    private readonly List<SceneObject> m_arrows = [];
    private Image m_bg = null!;

    public static void layOut(UISweepNotice self)
    {
        self.Object.add(Kit.picture("Hud/Streak", 1080, 190).popping().bind(out self.m_bg));
        foreach (int side in (int[])[-1, 1])
        {
            self.Object.add(Kit.box(900, 190, HudArt.shout(eString.Swipe, Palette.White, 92).width(400).at(side * -170, 2),
                chevrons(side, 136).at(side * 220, 0)).named(side < 0 ? "SwipeLeft" : "SwipeRight").popping().addTo(self.m_arrows));
        }
    }

    /// <summary>Three arrowheads with a light that runs through them towards the side: -1 for left, 1 for right.</summary>
    public static SceneObject chevrons(int side, float size)
    {
        var row = Kit.box(size * 2.4f, size);
        var clip = row.Add<Animator>().State("Idle").Loop().Clip(0.6f);
        for (int i = 0; i < 3; i++)
        {
            var chevron = Kit.picture("Hud/Chevron", size, size).turned(side < 0 ? 180 : 0).at(side * (i - 1) * size * 0.66f, 0);
            row.add(chevron);
            // The peaks fall at 0.14, 0.26 and 0.38, so the last chevron is back at rest by 0.58,
            // inside the 0.6 loop.
            float peak = 0.14f + i * 0.12f;
            clip.Scale(chevron, (peak - 0.14f, 0.8f), (peak, 1.1f), (peak + 0.2f, 0.8f));
        }

        return row;
    }

    public override void initialize()
    {
        base.initialize();
        clear();
    }

    /// <summary>
    /// Leaves the other side as it is, so clear must run between two attacks.
    /// </summary>
    public void setActive(int dir) => m_arrows[dir].Active = m_bg.Object.Active = true;

    public void clear() => m_arrows[0].Active = m_arrows[1].Active = m_bg.Object.Active = false;
}
