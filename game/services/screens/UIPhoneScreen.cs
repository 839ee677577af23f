using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>
/// Draws a provider's screen. On a phone these belong to the system, so they are no windows of the game's: each lies on a
/// canvas of its own above everything, outlives scene changes, and takes all presses and the back key.
/// </summary>
public sealed class UIPhoneScreen : Component
{
    private const int SORT_ORDER = 30000;

    private PhoneScreen m_screen = null!;

    public static void present(PhoneScreen screen) => new Template(screen.GetType().Name, root =>
    {
        root.Add<Canvas>(canvas => canvas.SortOrder = SORT_ORDER);
        root.Add<UIPhoneScreen>(view => view.m_screen = screen);
        root.add(Kit.backdrop(), layOut(screen));
    }).Instantiate().KeepAcrossScenes();

    protected override void OnLateUpdate()
    {
        if (Input.EscapePressed && Phone.Screens.Top == m_screen && !Phone.Screens.HasJustClosed)
            m_screen.Back();
        if (!m_screen.IsOpen)
            Object.Destroy();
    }

    private static SceneObject layOut(PhoneScreen screen) => screen switch
    {
        AdScreen ad => Kit.part<UIAdCard>(card => card.layOut(ad)),
        ProfileScreen profile => Kit.part<UIProfileSheet>(sheet => sheet.layOut(profile)),
        PurchaseScreen purchase => PhoneSheets.purchase(purchase).popping(),
        SharedPictureScreen picture => PhoneSheets.sharedPicture(picture).popping(),
        AdStatusScreen status => PhoneSheets.adStatus(status).popping(),
        NoStorePageScreen => PhoneSheets.notice(screen, eString.Information, Kit.paragraph(eString.NoStorePage)).popping(),
        _ => throw new NotSupportedException($"There is no layout for {screen.GetType().Name}."),
    };
}
