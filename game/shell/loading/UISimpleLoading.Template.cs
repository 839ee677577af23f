/*
 * Builds a blocking dimmed sheet and the icon that OnUpdate turns through m_progress.
 */
namespace Brookmere.Game;

public partial class UISimpleLoading
{
    [Template("UI/UISimpleLoading")]
    private static void template(UISimpleLoading self) =>
        self.Object.blocking().add(Kit.sheet(Palette.Dim), Kit.icon("LoadingCircle", 168).bind(out self.m_progress));
}
