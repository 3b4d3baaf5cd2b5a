using System.Globalization;
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Something that a town map saves, restores and tells of each new day.</summary>
public class SaveObjectClass : Behaviour
{
    public const string TemplateFolder = "Prefabs/";

    /// <summary>Has <see cref="Initialize"/> called as the object starts.</summary>
    public bool AutoInitialize { get; init; }

    /// <summary>Its template's name under <see cref="TemplateFolder"/>. A template names its node so, which is the default.</summary>
    public string ResourceName { get => field ?? Node.Name; init; }

    protected TownMapManager Map => Node.FindAbove<TownMapManager>()!;

    public virtual SaveObjectStruct GetSaveData() => new(ResourceName, Node.LocalPosition);

    public virtual void LoadSaveData(string? info) { }

    public virtual void Initialize() { }

    public virtual void NewDay() { }

    protected override void OnStart()
    {
        if (AutoInitialize) Initialize();
    }

    /// <summary>A saved number of days or portions, unless the text is no such thing.</summary>
    protected static int? ReadCount(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : null;

    /// <summary>Gives up an object whose saved text makes no sense. The rest of the map loads as usual.</summary>
    protected void Discard(string? info)
    {
        Log.Warning($"A saved {ResourceName} was left out: '{info}' cannot be read.");
        Node.Destroy();
    }

    /// <summary>Takes away something that the player has put up, and lets walkers by where it stood.</summary>
    protected void Dismantle()
    {
        GameSoundAudioSource.instance.PlayOneShot("PopOpen");
        Puffs.Dust(Node.Position);
        RefreshPaths();
        Node.Destroy();
    }

    protected void RefreshPaths() => UpdateGraph.Around(Node.Position);
}
