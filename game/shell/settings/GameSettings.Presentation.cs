/*
 * Defines the sections of GameSettings for what the player sees: screen effects, camera shakes,
 * damage colours, message times, currency icons and card turns. Apart from the colour lookup by
 * damage type they only hold values. Effects that share a shape, such as the two focus effects or
 * the two shakes, use separate instances of one class.
 */
namespace Brookmere.Game;

public partial class GameSettings
{
    public class ScreenEffect
    {
        public Focus warning = new();
        public Focus swipe = new();

        public class Focus
        {
            public float pingPongAlpha = 0.3f;
            public float pingPongV = 1;
            public float hideAlphaV = 2;
        }
    }

    public class CameraShake
    {
        public Shake successSweep = new();
        public Shake hook = new();

        /// <summary>
        /// Count, weight and speed are all 0 until the settings file gives them.
        /// </summary>
        public class Shake
        {
            public int count;
            public float weight;
            public float speed;
        }
    }

    /// <summary>
    /// Holds no values, but gives the shop property of GameSettings its type.
    /// </summary>
    public class Shop;

    public class Colors
    {
        public Damage damage = new();

        public class Damage
        {
            public Color item = Color.White;
            public Color sweep = Color.White;

            /// <summary>
            /// Damage types other than Item and Sweep come out white, and so do those two until the
            /// settings file gives them a colour.
            /// </summary>
            public Color getColor(eDamage damageType) => damageType switch
            {
                eDamage.Item => item,
                eDamage.Sweep => sweep,
                _ => Color.White,
            };
        }
    }

    public class UI
    {
        public float instanceMessageShowTime = 3;
        public float upgradeButtonHideTime = 2;
        public float baseMissionCloseDelay = 3;
    }

    public class CurrencyGainEvent
    {
        public float moveSpeed = 10;
        public float rotationSpeed = 1000;
        public Currency gold = new();
        public Currency ruby = new();

        /// <summary>
        /// An entry of (10, 3) lets a gain of 7 fly as 3 icons. The list is empty until the
        /// settings file fills it.
        /// </summary>
        public class Currency
        {
            /// <summary>A gain of up to x flies as y icons. A negative x takes any gain.</summary>
            public List<Int2> counts = [];
        }
    }

    /// <summary>
    /// At 300 degrees per second, a half turn of 180 degrees takes 0.6 seconds.
    /// </summary>
    public class Card
    {
        /// <summary>Degrees per second.</summary>
        public float turnOpenSpeed = 300;

        public float turnStampScaleUpTimeRate = 0.9f;
        public float turnStampScaleUpValue = 1.5f;
    }
}
