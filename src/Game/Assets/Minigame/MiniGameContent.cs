using Engine.Objects;

namespace Game.Assets.Minigame;

/// <summary>The mini-game's templates by resource path ("Level/Player", "UI/PausePopup").</summary>
public static class MiniGameContent
{
    private static readonly Dictionary<string, Template> s_templates = Build();

    /// <summary>The template at <paramref name="path"/>; every path the mini-game asks for exists.</summary>
    public static Template LoadTemplate(string path) =>
        s_templates.TryGetValue(path, out Template? template) ? template : throw new KeyNotFoundException("No mini-game template at " + path);

    private static Dictionary<string, Template> Build()
    {
        var templates = new Dictionary<string, Template>(StringComparer.Ordinal);
        foreach (Template t in LevelTemplates.All()) templates.Add("Level/" + t.Name, t);
        foreach ((string path, Template t) in InterfaceTemplates.All()) templates.Add(path, t);
        return templates;
    }
}
