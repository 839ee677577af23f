/*
 * Defines the sections of GameSettings that deal with the application around the game: language
 * and links, advertising, the cloud save, the message bus, the version check and object pools.
 * Each is a plain holder of values whose initializers apply when the settings file says nothing.
 * The root class creates one instance of each section, and readers reach it through
 * GameSettings.instance.
 */
namespace Brookmere.Game;

public partial class GameSettings
{
    public class App
    {
        private eLanguage m_language = eLanguage.Kr;
        private string m_country = "world";
        public string privacyUrl = "";
        public string facebookLikeUrl = "";
        public string helpMailAddress = "support@tarnwick.example";

        /// <summary>Set from the device at start, before the tables load.</summary>
        public eLanguage language { get => m_language; set => m_language = value; }

        /// <summary>
        /// Like language, this can be replaced at run time. The change lives in the loaded instance
        /// and is lost when that is reset and read again.
        /// </summary>
        public string country { get => m_country; set => m_country = value; }

        /// <summary>
        /// Answers false whatever language and country hold.
        /// </summary>
        public bool isIosCnLanguage() => false;
    }

    public class Ads
    {
        public string adsSdkKey = "";
    }

    public class Cloud
    {
        public string filename = "";
        public string playedTime = "";
    }

    public class Msg
    {
        /// <summary>Messages that the bus runs per frame.</summary>
        public int oneTimeProcessCount = 30;
    }

    public class VersionCheck
    {
        /// <summary>How often one store version is offered.</summary>
        public int checkCount = 1;

        public float timeOut = 3;
    }

    public class Pool
    {
        /// <summary>Objects added when a pool is empty.</summary>
        public int reallocateCount = 2;

        public Data itemIcon = new();
        public Data fishModel = new();
        public Data waterSplashed = new();
        public Data waterMove = new();
        public Data mapBrick = new();
        public Data castingEffect = new();
        public Data landingWaterSplash = new();
        public Data landingFlash = new();
        public Data waterWave = new();
        public Data waterExplore = new();
        public Data fireCracker = new();
        public Data handCursor = new();
        public Data fightPointer = new();
        public Data touchFeedback = new();

        /// <summary>
        /// Both counts start at 0, so a pool that the settings file leaves out has 0 for its
        /// initial and its greatest size.
        /// </summary>
        public class Data
        {
            public int initCount;
            public int maxCount;
        }
    }
}
