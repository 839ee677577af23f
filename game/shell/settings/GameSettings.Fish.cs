/*
 * Defines the sections of GameSettings that tune how fish move: in a fight, in front of the
 * camera, in the aquarium and wandering in the water. They hold numbers only, and the code that
 * moves the fish reads them through GameSettings.instance.
 */
namespace Brookmere.Game;

public partial class GameSettings
{
    /// <summary>
    /// The two drift lists start empty, so the settings file must give both ends of each before a
    /// reader can index them.
    /// </summary>
    public class FishState
    {
        /// <summary>Least and greatest sideways drift.</summary>
        public List<float> anywayRandomOffsets = [];

        /// <summary>Least and greatest time between two changes of the drift.</summary>
        public List<float> anywayRandomIntervals = [];

        public float defaultAnywayMoveWeight = 1.3f;
        public float crazyAnywayMoveWeight = 2;
        public float hardCrazyAnywayMoveWeight = 2.5f;
        /// <summary>
        /// The lowest of the four move weights, whereas groggyRotationSpeed at 4 is twice the
        /// default rotation speed.
        /// </summary>
        public float groggyAnywayMoveWeight = 1;
        public float defaultRotationSpeed = 2;
        public float groggyRotationSpeed = 4;
        public Dive dive = new();

        public class Dive
        {
            public float divingDepth = -3;
        }
    }

    public class PutInOnCamera
    {
        public float fovBoundWeight = 0.6f;
        public float moveAccel = 1;
    }

    public class Aquarium
    {
        public float minMoveSpeed = 0.2f;
        public float maxMovespeed = 0.6f;
        public float rotationSpeed = 0.4f;
    }

    public class WanderFish
    {
        public int maxFishCount = 3;
        public float wanderTime = 3;
        /// <summary>
        /// The three ranges have no initializer, so they keep their type's default unless the
        /// settings file fills them.
        /// </summary>
        public MinMax wanderRotationRadius;
        public MinMax wanderMoveSpeed;
        public MinMax wanderRotationSpeed;
        public float runAwaytime = 3;
        public float runAwaySpeedWeight = 5;
        public float runAwayDepth = -20;
    }
}
