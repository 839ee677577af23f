/*
 * Lays an unlit and a lit picture at each place and fades the lit ones in a repeating pattern of
 * three. The order of the places is the order of the chase.
 */
namespace Brookmere.Game;

/// <summary>Fairground bulbs that light up in turn.</summary>
public sealed class UIChaserLights : Component
{
    private const int SPACING = 3;
    private const float CALM_STEPS_PER_SECOND = 2.5f, EXCITED_STEPS_PER_SECOND = 14;

    private readonly List<Image> m_lights = [];
    private float m_step;

    public bool isExcited { get; set; }

    public static SceneObject build(IEnumerable<Vector2> places, float size) => Kit.part<UIChaserLights>(chaser =>
    {
        foreach (var place in places)
        {
            chaser.Object.add(
                Kit.picture("Rewards/Bulb", size, size).at(place.X, place.Y),
                Kit.picture("Rewards/BulbLit", size * 2, size * 2).at(place.X, place.Y).addTo(chaser.m_lights));
        }
    });

    protected override void OnUpdate()
    {
        // Wrapping at SPACING keeps the value small without a visible jump, as the pattern repeats
        // there. Unscaled time keeps the lights moving when game time is slowed.
        m_step = (m_step + Clock.UnscaledDelta * (isExcited ? EXCITED_STEPS_PER_SECOND : CALM_STEPS_PER_SECOND)) % SPACING;
        // At step 0 the first three lights have alpha 1, 0.67 and 0.33; at step 1 they have 0.67,
        // 0.33 and 1, so the bright spot runs towards lower indexes.
        for (int i = 0; i < m_lights.Count; i++)
            m_lights[i].Alpha = 1 - (m_step + i) % SPACING / SPACING;
    }
}
