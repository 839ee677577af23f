namespace Brookmere.Game;

/// <summary>Kind of a row of the sound table.</summary>
public enum eSound
{
    None = 0,
    Effect = 1,
    Bgm = 2,
}
