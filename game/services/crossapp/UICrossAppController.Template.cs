/*
 * Builds the three pieces that a window's template places: the featured card, the scrolling list
 * and the failure notice. Building them also binds the fields that the request and the filling
 * write to later, so a template has to call all three before data is requested.
 */
namespace Brookmere.Game;

public abstract partial class UICrossAppController
{
    protected SceneObject featured() => Kit.row(
            Kit.picture(null, 232, 232).bind(out mainIcon),
            Kit.column(
                Kit.chip(eString.CrossAppFeatured, Palette.Amber),
                Kit.heading("", 56).verbatim().align(Align.Left).fillWidth().bind(out mainTitle),
                Kit.note("").verbatim().align(Align.TopLeft).fillWidth().height(92).bind(out mainDesc))
                .gap(6).align(Align.Left).fillWidth())
        .skin(Skins.highlighted(Palette.Amber)).gap(32).pad(new Edges(32, 24, 32, 32)).clickable(onFeatured).bind(out mainRoot);

    protected SceneObject list()
    {
        normalRoot = Kit.scroll();
        // Rows are added under the scroll's content child, not the scroll itself.
        listParent = normalRoot.Child("Content")!;
        return normalRoot;
    }

    protected SceneObject failure() =>
        Kit.column(Kit.icon("Globe", 200), Kit.paragraph(eString.CrossAppUnavailable)).width(720).at(0, 80).bind(out noNetwork);
}
