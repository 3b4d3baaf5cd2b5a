namespace Orvane.Game.Town;

/// <summary>Something that a town map saves, restores and tells of each new day.</summary>
public class SaveObjectClass : Behaviour
{
    public const string TemplateFolder = "Prefabs/";

    /// <summary>Has <see cref="Initialize"/> called as the object starts.</summary>
    public bool AutoInitialize { get; init; }

    /// <summary>Its template's name under <see cref="TemplateFolder"/>. A template names its node so, which is the default.</summary>
    public string ResourceName { get => field ?? Node.Name; init; }

    public virtual SaveObjectStruct GetSaveData() => new(ResourceName, Node.LocalPosition);

    public virtual void LoadSaveData(string? info) { }

    public virtual void Initialize() { }

    public virtual void NewDay() { }

    protected override void OnStart()
    {
        if (AutoInitialize) Initialize();
    }
}
