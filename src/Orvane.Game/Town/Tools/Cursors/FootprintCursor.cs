namespace Orvane.Game.Town;

/// <summary>Marks the cells that something would take, in red, or in green with a faint picture of it.</summary>
public sealed class FootprintCursor : HandCursor
{
    const float GhostAlpha = 0.7f;

    readonly Sprite IsPlaceSprite = Sprites.Get("footprint/free");
    readonly Sprite IsNotPlaceSprite = Sprites.Get("footprint/blocked");
    readonly SpriteRenderer HUDSpriteRenderer;
    readonly SpriteRenderer echo, ghost;
    Int2 size;

    public FootprintCursor(Node hand) : base(hand)
    {
        HUDSpriteRenderer = AddMark(this);
        echo = ShowThrough(HUDSpriteRenderer);
        ghost = this.AddSprite(null);
        ghost.Tint = Color.White.WithAlpha(GhostAlpha);
    }

    public bool ShowsFree => HUDSpriteRenderer.Sprite == IsPlaceSprite;

    public void Show(Sprite picture, Int2 cells)
    {
        HUDSpriteRenderer.Size = echo.Size = size = cells;
        (ghost.Sprite, ghost.Size) = (picture, picture.Size);
        ghost.Offset = new Vector2(0, MathF.Max(0, picture.Size.Y - cells.Y) / 2);
    }

    public void ShowVerdict(bool isFree)
    {
        HUDSpriteRenderer.Sprite = echo.Sprite = isFree ? IsPlaceSprite : IsNotPlaceSprite;
        ghost.IsEnabled = isFree;
    }

    /// <summary>Stands at the middle of the footprint, which for an even side is on the border between two cells.</summary>
    public override void Aim(Character character, TownMapManager map)
    {
        var facing = character.面向方向;
        MoveAhead(character, map, ((facing.X == 0 ? size.Y : size.X) + 1) / 2);
        Position += new Vector2(Shift(size.X, facing.X), Shift(size.Y, facing.Y));
    }

    static float Shift(int side, float facing) => OrvaneCore.IsOdd(side) ? 0 : facing < 0 ? -0.5f : 0.5f;
}
