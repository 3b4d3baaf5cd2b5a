namespace Orvane.Engine.Data;

/// <summary>An authored entry of the data library. It never changes once loaded, and every running game shares it.</summary>
public abstract class DataObject : ICheckedContent
{
    /// <summary>The name that the entry stands under in its file. Other entries and saves refer to it by this.</summary>
    public string guid { get; internal set; } = "";

    /// <summary>The id of the authored entry, which a copy made during play shares.</summary>
    public string initialGuid => guid;

    public string title { get; init; } = "";
    public Sprite? icon { get; init; }
    public string description { get; init; } = "";

    public virtual string? FindFault() => null;

    public override string ToString() => guid;
}
