namespace Orvane.Art;

/// <summary>Pieces in their colours, hindmost first: one layer of the player, or a whole person.</summary>
sealed class Look(IEnumerable<(Piece Piece, Ramp Colour)> pieces)
{
    public IReadOnlyList<(Piece Piece, Ramp Colour)> Pieces { get; } = [.. pieces.OrderBy(worn => worn.Piece.Order)];

    public bool HasBody { get; } = pieces.Any(worn => worn.Piece.Name == Piece.BodyName);
}
