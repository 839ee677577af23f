/*
 * Holds the developer switches as one settings object, read through the static instance that
 * SettingsAsset loads from JSON on first use. Simple values sit in private fields behind
 * properties, and related ones are grouped in small nested classes that are created with the
 * object, so a group the file leaves out still exists with its defaults. applyToGame is the step
 * that carries a setting over into the running game, by turning the console group into the log
 * level.
 */
namespace Brookmere.Game;

/// <summary>Developer switches. None has any effect unless <see cref="isDebug"/> is on.</summary>
public class DebugSettings : SettingsAsset<DebugSettings>
{
    private bool m_isDebug = false;
    private eLanguage m_language = eLanguage.Kr;
    private eNotchDevice m_notchDevice = eNotchDevice.None;
    private bool m_isShowSweepEventTrigger = false;
    private bool m_isTestAdsUnitId = true;
    private bool m_isTestAdsDevice = true;
    private int m_fishId = 0;
    private bool m_isAllOpenCatalog = false;
    private Tutorial m_tutorial = new();
    private Console m_console = new();
    private DefaultEnv m_defaultEnv = new();
    private Map m_map = new();
    private Fishing m_fishing = new();
    private WanderFish m_wanderFish = new();

    public enum eNotchDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax,
    }

    /// <summary>
    /// Setting this leaves the log level as it was until applyToGame runs again.
    /// </summary>
    public bool isDebug { get => m_isDebug; set => m_isDebug = value; }
    public eLanguage language => m_language;
    public eNotchDevice notchDevice => m_notchDevice;
    public bool isShowSweepEventTrigger => m_isShowSweepEventTrigger;
    public bool isTestAdsUnitId => m_isTestAdsUnitId;
    public bool isTestAdsDevice => m_isTestAdsDevice;
    public int fishId => m_fishId;
    public bool isAllOpenCatalog => m_isAllOpenCatalog;
    public Tutorial tutorial => m_tutorial;
    public Console console => m_console;
    public DefaultEnv defaultEnv => m_defaultEnv;
    public Map map => m_map;
    public Fishing fishing => m_fishing;
    public WanderFish wanderFish => m_wanderFish;

    /// <summary>Sets the log level.</summary>
    public void applyToGame()
    {
        // A customLevel of 1 or more wins over the named level, while 0 or a negative number falls
        // back to it. With customLevel 0 and level Max the result is Max; with customLevel 2 it is
        // 2.
        int level = m_console.customLevel >= 1 ? m_console.customLevel : (int)m_console.level;
        // With isDebug off, both level settings are ignored and logging is turned off.
        Morv.Console.level = m_isDebug ? level : (int)Morv.Console.eLevel.Off;
    }

    public class Tutorial
    {
        public bool isCompleted;
        public eTutorialId skipStep;
    }

    /// <summary>
    /// Inside DebugSettings this class hides other types called Console, which is why the logger is
    /// written as Morv.Console.
    /// </summary>
    public class Console
    {
        public Morv.Console.eLevel level = Morv.Console.eLevel.Max;
        public int customLevel;
    }

    public class DefaultEnv
    {
        public long gold;
        public long ruby;
        public int level = 1;
    }

    public class Map
    {
        public int lastMapId;
    }

    public class Fishing
    {
        public bool dontDamageFish;
        public bool dontMoveFish;
        public bool dontFailTension;
    }

    public class WanderFish
    {
        public List<int> fishIds = [];
    }
}
