/*
 * Shows a pooled hand whose animator fades it in and then loops one of two motions. setMotion
 * stores the choice in an animator parameter and plays Start, whose transitions read it and lead
 * to the state named after the motion. The caption is set separately by setText.
 */
namespace Brookmere.Game;

/// <summary>A hand that taps or presses at its origin, over a caption.</summary>
public class UIHandCursor : GameBasePool
{
    /// <summary>
    /// The numbers are compared with the animator parameter, and 0 matches neither motion.
    /// </summary>
    public enum eMotion
    {
        Touch = 1,
        Press = 2,
    }

    private const string MOTION = "motion";

    private Animator m_animator = null!;
    private Label m_text = null!;

    public void setText(eString stringId) => m_text.Text = StringHelper.get(stringId);

    public void setMotion(eMotion motion)
    {
        // Set before Start is played, so that its transitions see the new motion. Choosing the
        // same motion again repeats the fade.
        m_animator.SetInt(MOTION, (int)motion);
        m_animator.Play("Start");
    }

    [Template("UI/UIHandCursor")]
    private static void template(UIHandCursor self)
    {
        var ring = Kit.box(150, 150).skin(Skins.ring(8)).alpha(0);
        var hand = Kit.icon("Hand", 150).at(14, -62);
        var caption = Kit.glass(Kit.outlined("", 44).bind(out self.m_text)).fitWidth(max: 960).at(0, -180);
        var content = Kit.group(ring, hand, caption);
        self.Object.add(content);

        var animator = self.m_animator = self.Object.Add<Animator>();
        animator.State("Start")
            .Then(nameof(eMotion.Touch), When.Is(MOTION, eMotion.Touch))
            .Then(nameof(eMotion.Press), When.Is(MOTION, eMotion.Press))
            .Clip(0.2f).Alpha(content, (0, 0), (0.2f, 1));
        // Only the hold differs. Touch loops in 0.7 s, with the hand down from 0.2 to 0.3; Press
        // loops in 1.5 s, with the hand down from 0.2 to 1.1.
        foreach (var (motion, hold) in new[] { (eMotion.Touch, 0.1f), (eMotion.Press, 0.9f) })
        {
            animator.State(motion.ToString()).Loop().Clip(hold + 0.6f)
                .Scale(hand, (0, 1), (0.2f, 0.86f), (0.2f + hold, 0.86f), (0.45f + hold, 1))
                .Scale(ring, (0.2f, 0.3f), (0.55f + hold, 1.1f, Ease.Out))
                .Alpha(ring, (0.15f, 0), (0.25f, 1), (0.55f + hold, 0, Ease.In));
        }
    }
}
