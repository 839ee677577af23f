namespace Brookmere.Game;

/// <summary>Binding, looks and behaviour. They chain in any order.</summary>
public static class Dressing
{
    /// <summary>Stores the object in a field.</summary>
    public static SceneObject bind(this SceneObject o, out SceneObject field) => field = o;

    /// <summary>Stores the first component of the field's type, on the object or below it.</summary>
    public static SceneObject bind<T>(this SceneObject o, out T field) where T : Component?
    {
        field = (T)(o.GetAllInChildren<Component>().Find(component => component is T) ?? throw missing(o, typeof(T)));
        return o;
    }

    /// <summary>Adds the object to a list field.</summary>
    public static SceneObject addTo(this SceneObject o, List<SceneObject> list)
    {
        list.Add(o);
        return o;
    }

    /// <summary>Adds the first component of the list's type to a list field.</summary>
    public static SceneObject addTo<T>(this SceneObject o, List<T> list) where T : Component
    {
        list.Add(o.need<T>());
        return o;
    }

    /// <summary>Adds a component.</summary>
    public static SceneObject with<T>(this SceneObject o, Action<T>? setup = null) where T : Component, new() =>
        o.Add(setup).Object;

    /// <summary>Adjusts the first component of that type, on the object or below it.</summary>
    public static SceneObject set<T>(this SceneObject o, Action<T> edit) where T : Component
    {
        edit(o.need<T>());
        return o;
    }

    public static T need<T>(this SceneObject o) where T : Component => o.GetInChildren<T>() ?? throw missing(o, typeof(T));

    public static SceneObject named(this SceneObject o, string name)
    {
        o.Name = name;
        return o;
    }

    public static SceneObject hidden(this SceneObject o)
    {
        o.Active = false;
        return o;
    }

    /// <summary>Paints a panel or a sprite behind the object's children.</summary>
    public static SceneObject skin(this SceneObject o, Sprite sprite)
    {
        o.Rect.Object.GetOrAdd<Image>().Sprite = sprite;
        return o;
    }

    /// <summary>Colours a text or tints a picture.</summary>
    public static SceneObject color(this SceneObject o, Color color) => o.set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Fades the object with all that is on it. Bind a <see cref="UiGroup"/> to change it later.</summary>
    public static SceneObject alpha(this SceneObject o, float alpha)
    {
        o.GetOrAdd<UiGroup>().Alpha = alpha;
        return o;
    }

    public static SceneObject clipped(this SceneObject o, float cornerRadius = 0) =>
        o.with<Clip>(clip => clip.CornerRadius = cornerRadius);

    /// <summary>Shows only a part of a picture. Bind its <see cref="Image"/> and set the fill amount.</summary>
    public static SceneObject filled(this SceneObject o, FillMode mode, float amount = 1) =>
        o.set<Image>(image => (image.Fill, image.FillAmount) = (mode, amount));

    /// <summary>Paints it over everything on canvases of a lower sort order.</summary>
    public static SceneObject onTop(this SceneObject o, int sortOrder) =>
        o.with<Canvas>(canvas => (canvas.IsLayer, canvas.SortOrder) = (true, sortOrder));

    /// <summary>Presses stop here.</summary>
    public static SceneObject blocking(this SceneObject o)
    {
        o.Rect.TakesHits = true;
        return o;
    }

    public static SceneObject fontSize(this SceneObject o, float size) => o.set<Label>(label =>
    {
        float growth = size / label.FontSize;
        label.Style = label.Style with { Size = size, Outline = label.Style.Outline * growth, Drop = label.Style.Drop * growth };
    });

    public static SceneObject bold(this SceneObject o) => o.set<Label>(label => label.Style = label.Style with { Bold = true });

    /// <summary>Lets a text run over several lines before it shrinks.</summary>
    public static SceneObject wrap(this SceneObject o) => o.set<Label>(label => label.Style = label.Style with { Wrap = true });

    /// <summary>For a text that a player typed: colour tags in it are shown, not obeyed.</summary>
    public static SceneObject verbatim(this SceneObject o) => o.set<Label>(label => label.ColorTags = false);

    /// <summary>Breathes, to draw the eye.</summary>
    public static SceneObject pulsing(this SceneObject o, float amount = 0.06f) =>
        o.with<UIIdleMotion>(motion => motion.m_pulse = amount);

    /// <summary>Turns clockwise for ever.</summary>
    public static SceneObject spinning(this SceneObject o, float degreesPerSecond = 20) =>
        o.with<UIIdleMotion>(motion => motion.m_spin = degreesPerSecond);

    /// <summary>Floats up and down. Not for a child in the flow of a row or column: put it in a box first.</summary>
    public static SceneObject bobbing(this SceneObject o, float distance = 10) =>
        o.with<UIIdleMotion>(motion => motion.m_bob = distance);

    /// <summary>Springs up from nothing whenever it is shown.</summary>
    public static SceneObject popping(this SceneObject o, float delay = 0) => o.with<UIPopIn>(pop => pop.m_delay = delay);

    private static InvalidOperationException missing(SceneObject o, Type type) => new($"'{o}' has no {type.Name}.");
}
