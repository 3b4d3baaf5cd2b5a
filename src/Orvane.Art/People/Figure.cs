namespace Orvane.Art;

/// <summary>Paints looks in one pose, seen from one side.</summary>
sealed class Figure(Rig rig, Pose pose, View view)
{
    const int SheetSize = 48, FeetX = 24, FeetY = 32;
    const int ShadowWidth = 13;
    const int PortraitSize = 20, PortraitTop = FeetY - 26;

    // A figure is painted for every pose of every outfit as people come into view, so the sheets that it is painted on are kept
    // and only the finished picture is new. Sprites are painted on whichever thread first needs them, hence a set a thread.
    [ThreadStatic] static Canvas? sheet, bodySheet, layered, standing;

    /// <summary>One of several layers. Its outline keeps off the body, where it would cut across the other layers.</summary>
    public Canvas Layer(Look look)
    {
        if (look.HasBody) return Standing(Flat(look));
        Canvas flat = Flat(look), body = Flat(rig.Bare, ref bodySheet);
        return Kept(ref layered, new Int2(SheetSize, SheetSize)).PivotAt(FeetX, FeetY)
            .Paint((x, y) => body.IsPainted(x, y) ? flat[x, y] : flat.OutlinedAt(x, y)).Trimmed(isLent: true);
    }

    public Canvas Whole(Look look) => Standing(Lay(Flat(look), pose.Prop is null ? null : rig.Drawing(pose.Prop, view), 0));

    /// <summary>Head and shoulders.</summary>
    public Canvas Portrait(Look look) =>
        Flat(look).Outlined().Cropped(FeetX + 1 - PortraitSize / 2, PortraitTop + 1, PortraitSize, PortraitSize).Centred();

    /// <summary>Head and shoulders at twice the size, with the face drawn afresh.</summary>
    public Canvas CloseUp(Look look)
    {
        var features = look.Pieces.Select(worn => (Worn: worn, Drawing: rig.CloseUp(worn.Piece, worn.Colour))).ToList();
        var picture = Flat(new Look(features.Where(each => each.Drawing is null).Select(each => each.Worn))).Doubled();
        foreach (var drawing in features.Select(each => each.Drawing).OfType<Canvas>()) picture.Place(drawing, 2 * FeetX, 2 * FeetY);
        return picture.Outlined().Cropped(2 * FeetX + 1 - PortraitSize, 2 * PortraitTop + 1, 2 * PortraitSize, 2 * PortraitSize).Centred();
    }

    /// <summary>The look with nobody in it, in the middle of a square.</summary>
    public Canvas Icon(Look look)
    {
        var picture = Flat(look).Outlined().Trimmed();
        var side = Math.Max(picture.Width, picture.Height) + 2;
        return picture.Cropped((picture.Width - side) / 2, (picture.Height - side) / 2, side, side).Centred();
    }

    /// <summary>A clear picture of the size, kept for the next figure painted on this thread.</summary>
    static Canvas Kept(ref Canvas? kept, Int2 size)
    {
        if (kept is null || kept.Width != size.X || kept.Height != size.Y) kept = new Canvas(size.X, size.Y);
        else Array.Clear(kept.Bitmap.Pixels);
        return kept;
    }

    static Canvas Lay(Canvas sheet, Canvas? drawing, int sink) => drawing is null ? sheet : sheet.Place(drawing, FeetX, FeetY + sink);

    /// <summary>Outlined, on its shadow and trimmed, as the finishes would do it but with no picture made in between.</summary>
    static Canvas Standing(Canvas flat)
    {
        var (size, pivot) = (new Int2(flat.Width + 2, flat.Height + 2), flat.Pivot + Vector2.One);
        var shadow = new Finishes.GroundShadow(size, pivot, ShadowWidth);
        var (left, top) = (-shadow.First.X, -shadow.First.Y);
        return shadow.Paint(Kept(ref standing, shadow.Size))
            .Paint(left, top, size.X, size.Y, (x, y) => flat.OutlinedAt(x - left - 1, y - top - 1)).Trimmed(isLent: true);
    }

    /// <summary>Lays the limbs in the piece's colours where it covers them.</summary>
    void Dress(Canvas sheet, Canvas? limbs, Piece piece, Ramp colour, int sink)
    {
        if (limbs is null || piece.Zones.Length == 0) return;
        sheet.Place(limbs, FeetX, FeetY + sink, rig.Dressing(piece, colour));
    }

    /// <summary>Each drawing is laid in its colours straight onto the sheet: a figure is painted for every pose of every outfit.</summary>
    Canvas Flat(Look look) => Flat(look, ref sheet);

    Canvas Flat(Look look, ref Canvas? kept)
    {
        var (sheet, legs, arms) = (Kept(ref kept, new Int2(SheetSize, SheetSize)).PivotAt(FeetX, FeetY),
            rig.Drawing(pose.Legs, view), rig.Drawing(pose.Arms, view));
        // Counted through rather than enumerated, which would leave garbage for every piece of every sprite.
        for (var index = 0; index < look.Pieces.Count; index++)
        {
            var (piece, colour) = look.Pieces[index];
            Dress(sheet, legs, piece, colour, 0);
            var drawing = rig.Drawing(pose.HasEyesShut ? piece.Shut ?? piece.Name : piece.Name, view);
            if (drawing is not null) sheet.Place(drawing, FeetX, FeetY + pose.Sink, rig.Dyeing(colour));
        }

        if (arms is not null) ClearFor(arms, sheet);
        for (var index = 0; index < look.Pieces.Count; index++) Dress(sheet, arms, look.Pieces[index].Piece, look.Pieces[index].Colour, pose.Sink);
        return sheet;
    }

    /// <summary>Every layer leaves a gap for the arms, so a raised hand shows in front of the hair although its layer is beneath.</summary>
    void ClearFor(Canvas arms, Canvas sheet)
    {
        int left = FeetX - (int)arms.Pivot.X, top = FeetY + pose.Sink - (int)arms.Pivot.Y;
        for (var y = 0; y < arms.Height; y++)
        {
            for (var x = 0; x < arms.Width; x++)
            {
                if (arms.IsPainted(x, y)) sheet[left + x, top + y] = default;
            }
        }
    }
}
