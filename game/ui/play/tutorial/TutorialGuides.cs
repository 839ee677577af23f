namespace Brookmere.Game;

/// <summary>The two guides: a young angler for Korean, an old hand for every other language.</summary>
public static class TutorialGuides
{
    private static readonly string[] s_pictures = ["Guides/YoungAngler", "Guides/OldAngler"];

    /// <summary>A square with both guides in it, hidden. They end at the chest, so cover their lower edge.</summary>
    public static SceneObject create(List<SceneObject> npcs, float size) =>
        Kit.box(size, size, [.. s_pictures.Select(path => Kit.picture(path, size, size).bobbing(5).hidden().addTo(npcs))]);

    /// <summary>The guides before a view of the pond, across a dialog.</summary>
    public static SceneObject portrait(List<SceneObject> npcs, float height) =>
        Kit.node("Portrait").height(height).fillWidth().add(
            Kit.group(
                Kit.picture("MapPictures/BrookmerePond", 960, 540),
                create(npcs, height + 20).at(Align.Bottom, 0, -16)).clipped(32),
            Kit.border(32).fill());

    /// <summary>Shows only the guide for the game's language, and returns that one.</summary>
    public static SceneObject choose(List<SceneObject> npcs)
    {
        var chosen = npcs[GameSettings.instance.app.language == eLanguage.Kr ? 0 : 1];
        foreach (var npc in npcs)
            npc.Active = npc == chosen;
        return chosen;
    }
}
