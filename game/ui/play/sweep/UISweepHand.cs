/*
 * Plays a looping swipe by a hand icon towards one side. The template gives the animator one state
 * per side, named after the members of eMotion, and setDir picks a state by that same name, so the
 * two must stay in step.
 */
namespace Brookmere.Game;

/// <summary>Shows a new player the motion of a swipe.</summary>
public class UISweepHand : UIPanel
{
    public enum eMotion
    {
        Idle,
        Left,
        Right,
    }

    private Animator m_animator = null!;

    public void setDir(int dir) => m_animator.Play(dir == 0 ? nameof(eMotion.Left) : nameof(eMotion.Right));

    [Template("UI/UISweepHand")]
    private static void template(UISweepHand self)
    {
        var hand = Kit.icon("Hand", 170).at(0, -150);
        self.Object.add(hand);
        self.m_animator = self.Object.Add<Animator>();
        self.m_animator.State(nameof(eMotion.Idle));
        foreach (var (motion, side) in new[] { (eMotion.Left, -1), (eMotion.Right, 1) })
        {
            // For the left, side is -1, so the hand moves from x 140 to -300, and for the right
            // from -140 to 300. It is transparent at both ends of the loop, which hides the jump
            // back to the start.
            self.m_animator.State(motion.ToString()).Loop().Clip(1)
                .MoveX(hand, (0.2f, side * -140), (0.65f, side * 300, Ease.InOut))
                .TurnZ(hand, (0.2f, side * 12), (0.65f, side * -16))
                .Scale(hand, (0, 1.2f), (0.2f, 1))
                .Alpha(hand, (0, 0), (0.12f, 1), (0.75f, 1), (0.95f, 0));
        }
    }
}
