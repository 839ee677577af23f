/*
 * Plays the chosen sound whenever onClick is called, and stays silent for None.
 */
namespace Brookmere.Game;

public class UIPlayButtonSound : Component
{
    public eSoundId m_soundId = eSoundId.Button;

    public void onClick()
    {
        if (m_soundId != eSoundId.None)
            GameSoundManager.instance.playOneShot(m_soundId);
    }
}
