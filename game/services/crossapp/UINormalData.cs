/*
 * Builds one row of the list from a template named after the app's package: icon, title, an
 * optional chip for a new update, and a button whose label depends on whether the app is
 * installed.
 */
namespace Brookmere.Game;

/// <summary>One listed app. It stays hidden until its icon has come.</summary>
public sealed class UINormalData : Component
{
    public Image Icon = null!;

    public static UINormalData create(SceneObject parent, NormalData app, Action<string> onClick) => new Template(app.package, root =>
    {
        // Added first, because the picture below is bound into its Icon field.
        var item = root.Add<UINormalData>();
        root.asCard(
            Kit.box(140, 140, Kit.picture(null, 140, 140).bind(out item.Icon)),
            Kit.column(Kit.heading(app.title).verbatim().align(Align.Left).fillWidth()).gap(6).align(Align.Left).fillWidth()
                .add(app.newUpdate ? [Kit.chip(eString.CrossAppNew, Palette.Coral)] : []),
            (app.installed ? Kit.primary(eString.CrossAppPlay, click) : Kit.secondary(eString.CrossAppGet, click)).small()).hidden();

        void click() => onClick(app.package);
    }).Instantiate(parent).need<UINormalData>();
}
