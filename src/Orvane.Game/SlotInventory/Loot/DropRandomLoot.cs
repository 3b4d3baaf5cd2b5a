namespace Quillon.Logic;

/// <summary>Drops just as <see cref="DropLoot"/> does: the chances are the table's.</summary>
public sealed class DropRandomLoot : DropLoot;
