/*
 * Draws scenes of numbered sprites and reads the order back from the quads. Numbered cuts each
 * picture from the sheet at number × 16, so a quad's Source.X / 16 names its sprite again. Two
 * tests go through a camera and the whole scene, covering sorting and what falls out of view; the
 * last clips a quad in a QuadList of its own.
 */
namespace Orvane.Engine.Tests;

public class DrawingTests : Stage
{
    readonly Bitmap sheet = new(256, 16);

    Sprite Numbered(int number) => new($"{number}", () => new SpriteImage(sheet, new PixelArea(number * 16, 0, 16, 16), new Vector2(8, 0)));

    [Fact]
    public void Things_sort_by_layer_then_by_their_feet_and_a_group_as_one()
    {
        Root.Add(new Camera());
        var person = Root.Child("person", new Vector2(0, 1));
        // The group sorts at the person's y of 1, after sprite 1 at y 2 and before sprite 4 at y
        // 0, whatever the heights of its own sprites. Inside it, order 9 puts 3 after 2.
        person.Add(new SortingGroup());
        Root.AddSprite(Numbered(4));
        person.AddSprite(Numbered(3), new Vector2(0, 5), order: 9);
        person.AddSprite(Numbered(2), new Vector2(0, -5));
        Root.AddSprite(Numbered(1), new Vector2(0, 2));
        Root.AddSprite(Numbered(0), new Vector2(0, -3), SortingLayer.Floor);
        // Out of the camera's view, so it must give no quad.
        Root.AddSprite(Numbered(9), new Vector2(100, 0));

        Assert.Equal([0, 1, 2, 3, 4], Draw().World.Quads.ToArray().Select(quad => quad.Source.X / 16));
    }

    [Fact]
    public void The_order_kept_from_the_last_frame_follows_every_change_to_what_it_was_worked_out_from()
    {
        Root.Add(new Camera());
        var first = Root.AddSprite(Numbered(0));
        var second = Root.AddSprite(Numbered(1), new Vector2(0, 1));
        var person = Root.Child("person", new Vector2(0, 3));
        var group = person.Add(new SortingGroup());
        person.AddSprite(Numbered(2));
        person.AddSprite(Numbered(3), new Vector2(0, -1));
        var wide = Root.AddSprite(Numbered(4), new Vector2(100, 0));
        var stretched = Root.Child("stretched", new Vector2(12, 0)).AddSprite(Numbered(5));
        // Sprites 4, 5 and 6 start out of view, and each is brought in by another means: its size,
        // its parent's scale, its offset (20 - 15 = 5).
        var shifted = Root.AddSprite(Numbered(6), new Vector2(20, 0));
        (string Change, Action Make, string Order)[] steps =
        [
            ("none", () => { }, "2 3 1 0"),
            ("a sprite moves", () => first.Node.LocalPosition = new Vector2(0, 5), "0 2 3 1"),
            ("a group moves", () => person.LocalPosition = new Vector2(0, -2), "0 1 2 3"),
            ("a sprite's order", () => second.Order = 1, "0 2 3 1"),
            ("a group's order", () => group.Order = 2, "0 1 2 3"),
            ("a sprite joins a group", () => first.Node.MoveUnder(person), "1 0 2 3"),
            ("a group is switched off", () => group.IsEnabled = false, "0 2 3 1"),
            ("a group is switched on", () => group.IsEnabled = true, "1 0 2 3"),
            ("a sprite's layer", () => second.Layer = SortingLayer.Floor, "1 0 2 3"),
            ("a group's layer", () => group.Layer = SortingLayer.Floor, "1 0 2 3"),
            ("a sprite grows into view", () => wide.Size = new Vector2(250, 1), "1 0 2 3 4"),
            ("a node above is stretched into view", () => stretched.Node.Parent!.Scale = new Vector2(20, 1), "1 0 2 3 4 5"),
            ("a sprite is mirrored", () => second.IsFlipped = true, "~1 0 2 3 4 5"),
            ("a sprite is shifted into view", () => shifted.Offset = new Vector2(-15, 0), "~1 0 2 3 4 5 6"),
        ];

        // The changes add up, so their order matters. Sprite 0, for one, keeps its world y of 5
        // when it joins the person, and so leads that group afterwards.
        foreach (var (change, make, order) in steps)
        {
            make();
            // A quad whose left corner lies to the right of its right one is mirrored, marked "~".
            var drawn = string.Join(' ', Draw().World.Quads.ToArray().Select(quad =>
                $"{(quad.TopLeft.X > quad.TopRight.X ? "~" : "")}{(int)quad.Source.X / 16}"));
            Assert.Equal($"{change}: {order}", $"{change}: {drawn}");
        }
    }

    [Fact]
    public void Clipping_a_mirrored_quad_keeps_the_matching_side_of_its_picture()
    {
        var quads = new QuadList { Clip = new Rect(0, 0, 5, 10) };
        quads.Add(new Quad(sheet, new Rect(0, 0, 16, 16), new(10, 0), new(0, 0), new(0, 10), new(10, 10), Color.White));

        // The picture's left edge is at x 10 and its right edge at 0. Cutting away x 5 to 10
        // removes the left half of the source, leaving 8 to 16.
        Assert.Equal(new Rect(8, 0, 8, 16), quads.Quads[0].Source);
        Assert.Equal(new Vector2(5, 0), quads.Quads[0].TopLeft);
    }
}
