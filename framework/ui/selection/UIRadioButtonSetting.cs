namespace Morv;

/// <summary>The look of a radio button in one status.</summary>
public class UIRadioButtonSetting
{
    public Sprite? sprite;
    public Color spriteColor = Color.White;
    public Color textColor = Color.White;
}
