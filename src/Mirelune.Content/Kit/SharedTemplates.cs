namespace Mirelune.Content;

/// <summary>One template of each name for a game, so that all who use it share its pool.</summary>
internal sealed class SharedTemplates
{
    private readonly Dictionary<string, Template> templates = [];

    public static Template<T> Get<T>(string name, Func<SceneObject> build)
        where T : class
    {
        Dictionary<string, Template> templates = Stage.Local<SharedTemplates>().templates;
        if (!templates.TryGetValue(name, out Template? template))
            templates[name] = template = new Template<T>(name, build);
        return (Template<T>)template;
    }
}
