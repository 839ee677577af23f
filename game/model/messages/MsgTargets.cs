namespace Brookmere.Game;

/// <summary>What messages act on. Each is null while it is not on screen, and the message then skips that step.</summary>
internal static class MsgTargets
{
    public static MainScene? mainScene => GameSceneManager.instance.getCurrentScene<MainScene>();

    public static UIMainScene? sceneUI => GameSceneManager.instance.getCurrentUI<UIMainScene>();

    /// <summary>A window's class, its <see cref="eResource"/> member and its object share one name.</summary>
    public static W? window<W>() where W : UIWindow => GameUIManager.instance.getWindow<W>(typeof(W).Name);
}
