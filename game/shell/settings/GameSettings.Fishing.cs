/*
 * Defines the sections of GameSettings for the catch itself: the stages from hook to landing, the
 * line, the tension and fever gauges, and the swipe. Fishing and FishLine nest further groups,
 * each created with its owner so that a group missing from the settings file is not null. Nothing
 * here computes; the fishing code reads the values through GameSettings.instance.
 */
namespace Brookmere.Game;

public partial class GameSettings
{
    public class Fishing
    {
        public Hook hook = new();
        public HookJump hookJump = new();
        public Fight fight = new();
        public Fail fail = new();
        public Landing landing = new();
        public float touchAndHoldDelay = 1.5f;
        public float fishLineScaleWarningDistance = 20;
        public float fishLineScreenWarningDistance = 15;

        public class Hook
        {
            public float waitingTimeAfterCasting = 2;

            /// <summary>Time to strike before the fish is gone.</summary>
            public float time = 5;

            public int drawingScaleCount = 5;
            public float warningWaitingTime = 3;
            /// <summary>
            /// Has no initializer, unlike its neighbours, so its content depends on the settings
            /// file.
            /// </summary>
            public ObjectShaker.Data rodShakeData;
        }

        public class HookJump
        {
            public float fishSpeedWeight = 1.1f;
            public float moveCameraToFishWeight = 0.5f;
        }

        /// <summary>
        /// At an attackSpeed of 0.2 the damage ticks come five times a second. The value is an
        /// interval, so a larger one means slower damage.
        /// </summary>
        public class Fight
        {
            /// <summary>Interval of the damage ticks.</summary>
            public float attackSpeed = 0.2f;

            public float moveBoundingAngleOffset = 3;
            public float diveTime = 1;
            public float groggyTime = 1;
        }

        public class Fail
        {
            public float waitingTime = 3;
        }

        public class Landing
        {
            public float minCameraDummyLen = 3;
            public float flashDelay = 0.5f;
            public float endDelay = 0.9f;
        }
    }

    public class FishLine
    {
        public float startWidth = 0.0125f;
        public float endWidth = 0.013f;
        public float castingTimeWeight = 20;
        public VerletParticle verletParticle = new();
        /// <summary>
        /// Idle, hook and fail each have their own instance, so one can be tuned without touching
        /// the others. All three begin with the same defaults.
        /// </summary>
        public VerletConstraint verletIdle = new();
        public VerletConstraint verletHook = new();
        public VerletConstraint verletFail = new();

        public class VerletParticle
        {
            public float interval = 0.5f;
            public int count = 12;

            /// <summary>Which way the line leaves the rod tip before the cast.</summary>
            public Vector3 direction = new(0, 0, -1);
        }

        public class VerletConstraint
        {
            public float stiffness = 55;
            public Vector3 gravity = new(0, -1, 0);
            public float friction = 1;
        }
    }

    public class Tension
    {
        public float gaugeStart = 0.3f;
        /// <summary>
        /// The two offsets lie evenly around zero: applied to a fill of 0.3 they span 0.27 to 0.33.
        /// </summary>
        public float minShakeFillAmountOffset = -0.03f;
        public float maxShakeFillAmountOffset = 0.03f;
        public float shakeV = 0.4f;
        /// <summary>
        /// By default the time for too little tension is twice the time for too much, 2 seconds
        /// against 1.
        /// </summary>
        public float underFailTime = 2;
        public float overFailTime = 1;
    }

    public class Fever
    {
        /// <summary>
        /// Taken per second on a gauge from 0 to 1, a full rise takes 5 seconds and a full fall 2.
        /// </summary>
        public float gaugeUpSpeed = 0.2f;
        public float gaugeDownSpeed = 0.5f;

        /// <summary>Time a swipe may take from the arrow to its target.</summary>
        public float sweepSuccessElapsedTime = 0.5f;

        public float sweepActiveTime = 3;
    }

    /// <summary>
    /// pullSpawnMinPercent is a fraction, not a number out of 100: with a spawnMin of 40, a value
    /// of 0.05 pulls the fish in by 2 units.
    /// </summary>
    public class Sweep
    {
        public float pullSpeed = 10;

        /// <summary>A swipe pulls the fish in by this share of its spawnMin, in scene units.</summary>
        public float pullSpawnMinPercent = 0.05f;
    }
}
