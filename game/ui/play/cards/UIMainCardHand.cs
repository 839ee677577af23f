/*
 * Requests the hand from the server, stores it with the user and shows it as a fan.
 */
namespace Brookmere.Game;

/// <summary>The hand on the idle screen, held in a small fan.</summary>
public class UIMainCardHand : UICardHand
{
    private const float SCALE = 0.7f;

    public void idle() => GameServerManager.instance.requestVirtual<S2C_GetCardHand>(new C2S_GetCardHand(), answer =>
    {
        // Stored as well as shown, because the hand in a fight reads it from the user.
        User.instance.cardHand = answer.cardHand;
        initialize(answer.cardHand, false);
    });

    protected override void OnStart() => Object.LocalScale = new Vector3(SCALE);

    [Template("UI/UIMainCardHand")]
    private static void template(UIMainCardHand hand) => hand.deal(pitch: 58, fanDegrees: 6, _ => UICard.create<UICard>(124, false));
}
