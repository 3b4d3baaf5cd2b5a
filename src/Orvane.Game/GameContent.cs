using Orvane.Game.Farm;

namespace Orvane.Game;

/// <summary>Everything authored, loaded and checked once a process. It never changes, so any number of games may share it.</summary>
public sealed class GameContent
{
    GameContent(ContentFolder folder, Func<IArtLibrary> art)
    {
        // Templates come first, because content names them by their paths.
        Templates = new TemplateLibrary();
        foreach (var held in Town.HandTemplates.All) Templates.Add(held);
        foreach (var prefab in Decoration.Prefabs.Concat(FacilityTemplates.All).Concat(Staff.Prefabs)) Templates.Add(prefab);
        foreach (var saved in Town.ObjectTemplates.Fixed) Templates.Add(saved);
        Templates.Add(Sandbox.Stall.Prefab);

        var reader = new ContentReader(folder, art, Templates, typeof(GameContent).Assembly);
        Data = reader.ReadLibrary("catalogue", "items");
        Art = art();
        Town.ItemCheck.Run(Data);
        foreach (var saved in Town.ObjectTemplates.Authored(Data).Concat(FurnitureTemplates.Authored(Data))) Templates.Add(saved);
    }

    public IArtLibrary Art { get; }
    public TemplateLibrary Templates { get; }
    public DataLibrary Data { get; }

    /// <exception cref="ContentException">A file is at fault.</exception>
    public static GameContent Load(ContentFolder folder, Func<IArtLibrary> art) => new(folder, art);
}
