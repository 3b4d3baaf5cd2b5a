namespace Orvane.Game.Town;

/// <summary>A kind of tree, rock, weed, shell or insect: how it looks, how it is gathered and what it leaves.</summary>
public sealed class WildKind : DataObject
{
    /// <summary>The name of its scenery, unless it is animated.</summary>
    public string? Look { get; init; }

    public AnimatorController? Animation { get; init; }

    /// <summary>The seasons in which it grows back.</summary>
    public SelectSeasons Seasons { get; init; } = SelectSeasons.四季;

    public required Stuff Stuff { get; init; }

    /// <summary>The ground that it blocks, if any.</summary>
    public Vector2? Solid { get; init; }

    public int Health { get; init; } = 1;

    /// <inheritdoc cref="TownDamage.TargetTool"/>
    public string TargetTool { get; init; } = "";

    /// <summary>The caption of the button that gathers it by hand, if it can be.</summary>
    public string? HandAction { get; init; }

    /// <summary>It is gathered by walking up to it.</summary>
    public bool IsPickedInPassing { get; init; }

    public bool Glints { get; init; }

    /// <summary>It falls over when it dies.</summary>
    public bool Topples { get; init; }

    /// <summary>The task that gathering it counts towards, if any.</summary>
    public string? HonorTask { get; init; }

    public required IReadOnlyList<DroppedInfoClass> DroppedItems { get; init; }
    public IReadOnlyList<InventoryItem> RareDroppedItem { get; init; } = [];

    public Template Prefab => field ??= new(SaveObjectClass.TemplateFolder + guid, node => node.Add(new TownPlant(node, this)));

    public override string? FindFault() => this switch
    {
        { Look: null, Animation: null } => "it needs a look or an animation",
        { DroppedItems: [] } => "it must leave something",
        _ => null,
    };
}
