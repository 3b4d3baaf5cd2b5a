namespace Cobbleton.Stowhold;

public sealed class FoodItem : BaseItem
{
    /// <summary>The stamina that eating one gives.</summary>
    public required int AddHP { get; init; }
}
