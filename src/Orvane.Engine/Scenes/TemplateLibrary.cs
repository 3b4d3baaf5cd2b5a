namespace Orvane.Engine.Scenes;

/// <summary>The templates that can be asked for by resource path. A path is only ever a key here, never a file.</summary>
public sealed class TemplateLibrary
{
    readonly Dictionary<string, Template> templates = [];

    public void Add(Template template) => templates.Add(template.Path, template);

    public Template? Find(string path) => templates.GetValueOrDefault(path);
}
