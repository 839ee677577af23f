/*
 * Shows the user's current hand in a straight row that slides in and out by two animator clips.
 */
namespace Brookmere.Game;

/// <summary>The hand during a fight: a reminder of what the catch could complete.</summary>
public class UIFightCardHand : UICardHand
{
    private Animator m_animator = null!;

    public override void initialize()
    {
        base.initialize();
        // A user without a hand gets a new one, since the row does not set its cards from null.
        initialize(User.instance.cardHand ?? new CardHand(), false);
    }

    public void close() => m_animator.Play("Close", 0);

    /// <summary>
    /// Called by the end of the "Close" clip, so the row slides away before it is destroyed.
    /// </summary>
    public void onCloseEndEvent() => destroy(this);

    [Template("UI/UIFightCardHand")]
    private static void template(UIFightCardHand hand)
    {
        var row = hand.deal(pitch: 90, fanDegrees: 0, _ => UICard.create<UICard>(84, false));
        hand.m_animator = hand.Object.Add<Animator>();
        hand.m_animator.Clip("Open", 0.4f).MoveY(row, (0, 220), (0.4f, 0, Ease.OutBack)).Alpha(row, (0, 0), (0.2f, 1));
        hand.m_animator.Clip("Close", 0.3f).MoveY(row, (0, 0), (0.3f, 220, Ease.InBack)).Alpha(row, (0.15f, 1), (0.3f, 0))
            .EndEvent(hand.onCloseEndEvent);
    }
}
