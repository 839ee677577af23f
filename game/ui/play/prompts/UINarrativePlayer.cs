/*
 * Lays out the postcards on a single animator clip, in which each has its own stretch of time. The
 * end of the clip and the skip button both lead to loadIntroScene, so the story leaves by the same
 * way whether it is watched or skipped.
 */
namespace Brookmere.Game;

/// <summary>Plays the opening story as three postcards, then goes on to the intro.</summary>
public class UINarrativePlayer : Component
{
    private const float CARD_SECONDS = 3.5f;

    public static void layOut(UINarrativePlayer self)
    {
        SceneObject[] cards =
        [
            postcard("BrookmerePond", eString.NarrativeFirst),
            postcard("EmeraldBackwater", eString.NarrativeSecond),
            postcard("FarBanks", eString.NarrativeThird),
        ];
        self.Object.fill().skin(Kit.sprite("Kit/Deep")).add(cards)
            .add(Kit.secondary(eString.Skip, self.onSkip).small().at(Align.BottomRight, -48, 48));

        // Three cards of 3.5 s make 10.5 s, and another card would lengthen the clip by itself.
        var clip = self.Object.Add<Animator>().Clip("Play", cards.Length * CARD_SECONDS).EndEvent(self.onAnimationEndEvent);
        for (int i = 0; i < cards.Length; i++)
        {
            // The second card runs from 3.5 to 7: fully visible at 4, fading from 6.5, and gone as
            // the third begins.
            float start = i * CARD_SECONDS, end = start + CARD_SECONDS;
            clip.Alpha(cards[i], (start, 0), (start + 0.5f, 1), (end - 0.5f, 1), (end, 0))
                .Scale(cards[i], (start, 0.94f), (end, 1, Ease.Linear));
        }
    }

    public void onAnimationEndEvent() => loadIntroScene();

    public void onSkip() => loadIntroScene();

    public void loadIntroScene() => GameSceneManager.instance.loadScene(nameof(eScene.Intro));

    private static SceneObject postcard(string map, eString caption) =>
        Kit.column(Kit.picture("MapPictures/" + map, 896, 504), Kit.paragraph(caption, 52))
            .skin(Skins.Window).width(992).gap(40).pad(new Edges(48, 48, 48, 64));
}
