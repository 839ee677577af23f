namespace Brookmere.Game;

/// <summary>A loading run behind the game's full-screen loading screen.</summary>
public class GameLoadingContainer : LoadingContainer
{
    protected override UILoading? loadLoadingUI() => GameResourceManager.instance.instantate<GameUILoading>(eResource.UILoading);
}
