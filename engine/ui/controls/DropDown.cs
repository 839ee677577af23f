namespace Brookmere.Engine;

/// <summary>Shows one of its options, and all of them to choose from when clicked.</summary>
public sealed class DropDown : Control, IPointerClick
{
    private readonly List<SceneObject> _rows = [];
    private string[] _options = [];
    private int _value;

    public Label? Caption { get; set; }

    /// <summary>The list, hidden until the control is clicked. A nested canvas on it lifts it over its neighbours.</summary>
    public SceneObject? Popup { get; set; }

    /// <summary>A hidden button with a label, inside the popup, that is copied for each option.</summary>
    public Button? Row { get; set; }

    /// <summary>Raised by any change of the value, from a click or from code.</summary>
    public Action<int>? Changed { get; set; }

    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            _options = [.. value];
            SetSilently(_value);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetSilently(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, _options.Length - 1));
        Caption?.Text = _options.Length > 0 ? _options[_value] : "";
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable || Popup is null || Row is null)
            return;
        if (Popup.Active)
        {
            Close();
            return;
        }

        for (int i = 0; i < _options.Length; i++)
        {
            int index = i;
            var row = Row.Object.Copy(Row.Object.Parent);
            row.Active = true;
            row.GetInChildren<Label>()?.Text = _options[i];
            row.Get<Button>()!.Clicked += () => Choose(index);
            _rows.Add(row);
        }
        Popup.Active = true;
    }

    public void Close()
    {
        Popup?.Active = false;
        foreach (var row in _rows)
            row.Destroy();
        _rows.Clear();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
