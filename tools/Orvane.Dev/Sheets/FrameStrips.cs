/*
 * Gives the contact sheets something to show for animations. Of walks states, still and moving
 * clips and three views, and skips a clip that is missing or has no frame with a sprite. The rest
 * become sprites whose image comes from Strip, which lines up the canvases that Picture makes by
 * their pivots.
 */
using Orvane.Art;

namespace Orvane.Dev;

/// <summary>Turns each clip of a controller into one picture, its different frames side by side and standing on one line.</summary>
static class FrameStrips
{
    /// <summary>
    /// The row all pivots share, counted from the top of a strip twice as high.
    /// </summary>
    const int Reach = 32;

    public static IEnumerable<Sprite> Of(AnimatorController controller) =>
        from state in controller.States
        from motion in new[] { (Name: "still", Clips: state.Still), (Name: "moving", Clips: state.Moving) }
        from view in Views(motion.Clips)
        let frames = view.Clip?.Frames.Where(frame => frame.Sprite is not null).DistinctBy(frame => (frame.Sprite, frame.Offset)).ToArray()
        where frames is [_, ..]
        select new Sprite($"{controller.Name} {state.Name} {motion.Name} {view.Name}", () => Strip(frames));

    static (string Name, AnimationClip? Clip)[] Views(FacingClips? clips) => [("down", clips?.Down), ("side", clips?.Side), ("up", clips?.Up)];

    static SpriteImage Strip(AnimationFrame[] frames)
    {
        Canvas[] pictures = [.. frames.Select(Picture)];
        var strip = new Canvas(pictures.Sum(picture => picture.Width + 1), 2 * Reach);
        var left = 0;
        foreach (var picture in pictures)
        {
            // A pivot 20 rows down puts the picture's top at row 12, so the pivot lands on row 32.
            // Frames of different heights thus keep their feet level.
            strip.Blit(picture, left, Reach - (int)picture.Pivot.Y);
            left += picture.Width + 1;
        }
        var bitmap = strip.Trimmed().Padded(1).Bitmap;
        return new SpriteImage(bitmap, bitmap.Area, Vector2.Zero);
    }

    /// <summary>
    /// The sprite must not be null, which the filter in Of ensures. Subtracting from the height
    /// turns a pivot measured from the bottom into one from the top: height 24 and pivot 4 give 20.
    /// A positive offset moves the pivot down, which lifts the picture in the strip.
    /// </summary>
    static Canvas Picture(AnimationFrame frame)
    {
        var (image, size) = (frame.Sprite!.Image, frame.Sprite.PixelSize);
        return new Canvas(size.X, size.Y).Paint((x, y) => image[x, y])
            .PivotAt(image.Pivot.X, size.Y - image.Pivot.Y + frame.Offset.Y * Sprite.PixelsPerUnit);
    }
}
