namespace Brookmere.Game;

/// <summary>The interface's colours. Templates name these, never raw values.</summary>
public static class Palette
{
    /// <summary>Bars and outlines.</summary>
    public static readonly Color Teal = Color.Hex("0F3B4A");

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex("FFF6E3");

    /// <summary>Hollows in a panel.</summary>
    public static readonly Color Sand = Color.Hex("EFDDB7");

    /// <summary>Text on a panel.</summary>
    public static readonly Color Ink = Color.Hex("23404A");

    /// <summary>Lesser text on a panel.</summary>
    public static readonly Color Muted = Color.Hex("627A80");

    public static readonly Color Blue = Color.Hex("2FA4D9");

    /// <summary>The main action.</summary>
    public static readonly Color Green = Color.Hex("5DBB46");

    /// <summary>Gold and rewards.</summary>
    public static readonly Color Amber = Color.Hex("FFB92E");

    /// <summary>Diamonds.</summary>
    public static readonly Color Violet = Color.Hex("9A6BF2");

    /// <summary>Danger and badges.</summary>
    public static readonly Color Coral = Color.Hex("F2594B");

    public static readonly Color Slate = Color.Hex("86A0AB");
    public static readonly Color White = Color.White;

    /// <summary>Laid over whatever is behind a window.</summary>
    public static readonly Color Dim = Color.Hex("06202AB0");

    public static Color grade(eFishGrade grade) => grade switch
    {
        eFishGrade.Grade_C => Green,
        eFishGrade.Grade_B => Blue,
        eFishGrade.Grade_A => Violet,
        eFishGrade.Grade_S => Amber,
        eFishGrade.Grade_SS => Color.Hex("FF7A2E"),
        eFishGrade.Grade_SSS => Color.Hex("F2417E"),
        _ => Slate,
    };

    public static Color currency(eCurrency currency) => currency == eCurrency.Diamond ? Violet : Amber;
}
