namespace Brookmere.Game;

public class LoadIntroSceneData : LoadSceneData
{
    /// <summary>The game has been running already, and only the login is repeated.</summary>
    public bool isRetry;
}
