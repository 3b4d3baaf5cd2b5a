namespace Orvane.Game.Town;

/// <summary>Breaks rocks.</summary>
public sealed class HandItem_PickAxe(CellCursor cursor) : StrikingTool(cursor, "开采");
