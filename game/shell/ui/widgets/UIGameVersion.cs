/*
 * Writes the device's app version, after "Ver", into its label when the component starts.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

public class UIGameVersion : UIPanel
{
    public Label m_version = null!;

    protected override void OnStart() => m_version.Text = $"Ver {Phone.Device.AppVersion}";
}
