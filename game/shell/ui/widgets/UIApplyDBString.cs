namespace Brookmere.Game;

/// <summary>Fills the label on its object from the string table.</summary>
public class UIApplyDBString : Component
{
    public int m_stringIdx;

    public void apply()
    {
        Console.assert(m_stringIdx != 0, "Invalid string id {0}", m_stringIdx);
        if (Object.Get<Label>() is { } text)
            text.Text = GameTableManager.instance.getString(m_stringIdx);
        else
            Console.error("text is null, {0}", Object.Name);
    }

    protected override void OnCreate() => apply();
}
