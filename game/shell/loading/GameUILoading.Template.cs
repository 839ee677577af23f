/*
 * Builds the loading screen's objects and fills the two groups and the icon that the rest of the
 * class animates. OnCreate already writes to both groups, so they must be set by then.
 */
namespace Brookmere.Game;

public partial class GameUILoading
{
    [Template("UI/UILoading")]
    private static void template(GameUILoading self)
    {
        self.m_canvasGroup = self.Object.Add<UiGroup>();
        self.Object.blocking().add(
            SceneRig.titleBackdrop(),
            Kit.picture("Title/Logo", 1000, 760).at(0, 430).with<UiGroup>(group => self.m_logoCanvasGroup = group),
            Kit.icon("LoadingCircle", 132).at(0, -600).bind(out self.m_loadingIcon),
            Kit.outlined(eString.LoadingText, 48).at(0, -730));
    }
}
