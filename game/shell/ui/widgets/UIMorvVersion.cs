/*
 * Writes Version.value, after "Morv", into its label when the component starts.
 */
namespace Brookmere.Game;

public class UIMorvVersion : Component
{
    public Label m_version = null!;

    protected override void OnStart() => m_version.Text = $"Morv {Version.value}";
}
