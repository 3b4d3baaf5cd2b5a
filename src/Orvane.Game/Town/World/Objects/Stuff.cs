namespace Orvane.Game.Town;

/// <summary>What something is made of, as far as eye and ear can tell when it is struck.</summary>
public sealed class Stuff : DataObject
{
    const int ChipsOfHit = 5;
    const int ChipsOfBreak = 14;

    public required string HitSound { get; init; }
    public required string BreakSound { get; init; }
    public required IReadOnlyList<Sprite> Chips { get; init; }

    public static Stuff Wood => Runtime.Current.Data.Get<Stuff>("stuff.wood");
    public static Stuff Leaves => Runtime.Current.Data.Get<Stuff>("stuff.leaves");

    public void Chip(Vector2 position) => Puffs.Throw(position, ChipsOfHit, Chips);

    public void Shatter(Vector2 position) => Puffs.Throw(position, ChipsOfBreak, Chips);
}
