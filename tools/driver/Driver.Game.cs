using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Driver
{
    /// <summary>The main scene, or null while another is current.</summary>
    public MainScene? MainScene => GameSceneManager.instance.getCurrentScene<MainScene>();

    /// <summary>Starts the real game at its first scene, with errors logged, and steps until the player could play.</summary>
    /// <param name="skipTutorial">Arrives as a player who has been here before.</param>
    public void Boot(bool skipTutorial = true)
    {
        if (skipTutorial)
        {
            var tutorial = new VirtualTutorialDB();
            tutorial.setCompleted();
            Store.SetString(tutorial.getName(), Json.Write(tutorial));
        }

        GameApp.start(Morv.Console.eLevel.Error);
        WaitForMainScene();
    }

    /// <summary>
    /// Forgets the lines that the server logs when it refuses a request for this reason, and tells how many there were: the notes
    /// of a refusal that play expects, or the errors of any other.
    /// </summary>
    public int TakeRefusals(eProtocolError reason)
    {
        if (!GameVirtualServer.isExpectedRefusal(reason))
            return TakeErrors($"Protocol error {(int)reason} ({reason})");
        lock (_refusals)
            return _refusals.RemoveAll(line => line == $"Protocol refusal {(int)reason} ({reason})");
    }

    /// <summary>Steps until the loading screen has given way to the idle main scene.</summary>
    public void WaitForMainScene()
    {
        WaitUntil(() => MainScene != null && Stage.Find<GameUILoading>() == null);
        WaitUntil(() => MainScene!.fishingState == eFishingState.Idle);
    }
}
