/*
 * Builds a star whose filled icon lies over a hollow one, hidden by the Hollow clip until
 * setActive plays the Active clip.
 */
namespace Brookmere.Game;

/// <summary>A grade star that stays hollow until it is lit.</summary>
public class UISuccessResultStar : UIFishGradeStar
{
    private const float SIZE = 52;

    private Animator m_animator = null!;

    public static void layOut(UISuccessResultStar star)
    {
        star.Object.size(SIZE).add(Kit.icon("StarEmpty", SIZE * 0.9f), Kit.icon("Star", SIZE).bind(out SceneObject lit));
        star.m_animator = star.Object.Add<Animator>();
        star.m_animator.Clip("Hollow", 1).Hide(lit);
        // The filled star swells to 1.5 at 0.18 seconds, settles at 1 by 0.4, and turns from 144
        // degrees to upright on the way.
        star.m_animator.Clip("Active", 0.4f)
            .Scale(lit, (0, 0), (0.18f, 1.5f, Ease.Out), (0.4f, 1, Ease.OutBack))
            .TurnZ(lit, (0, 144), (0.35f, 0, Ease.Out));
    }

    public void setActive() => m_animator.Play("Active", 0);
}
