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

    // The record saved last. A map saves its hundreds of objects at every crossing, and nearly all are as they were.
    SaveObjectStruct? saved;

    protected TownMapManager Map => Node.FindAbove<TownMapManager>()!;

    public virtual SaveObjectStruct GetSaveData() => Record(ResourceName, Node.LocalPosition);

    /// <summary>A record of these values: the last one again, if it holds them.</summary>
    protected SaveObjectStruct Record(string name, Vector2 at, string? info = null) =>
        saved is { } last && last.ResourceName == name && last.PesourceLocation == at && last.ResourceInfo == info ? last : saved = new(name, at, info);

    /// <summary>The record with its own saved text.</summary>
    protected SaveObjectStruct Record(string? info) => Record(ResourceName, Node.LocalPosition, info);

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
