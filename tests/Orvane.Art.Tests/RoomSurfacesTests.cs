/*
 * Paints each floor, wall and ceiling tile among all 512 patterns of neighbours and checks that no
 * pixel of the cell is left clear.
 */
namespace Orvane.Art.Tests;

public class RoomSurfacesTests
{
    const int Neighbourhoods = 1 << 9;

    [Fact]
    public void Floors_walls_and_ceilings_cover_their_cell_whatever_is_beside_it()
    {
        var art = ArtLibrary.Load(ContentFolder.Locate());
        var names = art.Names<TileSet>().Where(name => name.Split('/')[0] is "floor" or "wall" or "ceiling").ToList();
        // Assert.All passes on an empty list, so a change of names would otherwise go unnoticed.
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            Assert.True(art.TryGet<TileSet>(name, out var tiles));
            // One counter runs through tiles and patterns alike: 1000 is tile 1 with pattern 488.
            for (var i = 0; i < tiles.Count * Neighbourhoods; i++)
            {
                var (tile, around) = Math.DivRem(i, Neighbourhoods);
                // A new array each time, so that no earlier painting can hide a gap.
                var pixels = new Pixel[Brush.CellPixels * Brush.CellPixels];
                ((FlatBrush)tiles[tile]).Paint(pixels, new Int2(-3, 2), new Neighbours(around).With(0, 0), frame: 0);
                Assert.DoesNotContain(pixels, pixel => pixel.IsClear);
            }
        });
    }
}
