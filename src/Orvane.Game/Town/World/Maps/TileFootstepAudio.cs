namespace Orvane.Game.Town;

/// <summary>A step sound for each tile number of a layer.</summary>
public sealed class TileFootstepAudio(TileLayer _Tilemap, IReadOnlyList<SoundClip> Sounds) : FootstepAudio
{
    public override SoundClip? GetAudio(Node walker) =>
        _Tilemap.TileAt(_Tilemap.CellAt(walker.Position)) is { } tile ? Sounds.ElementAtOrDefault(tile) : null;
}
