/*
 * Turns the wardrobe file into catalogue entries, reading it from top to bottom. Each layer or
 * outfit gets a controller and an icon. Looks are read during registration, so an unknown piece
 * name faults there, while the painting waits in callbacks.
 */
namespace Orvane.Art;

/// <summary>Makes a controller and an icon of each of the player's layers and of everybody else's outfit.</summary>
sealed class Wardrobe(ArtCatalog art)
{
    const string File = "art/people/wardrobe.txt";
    const string CarriedName = "rig/carried", HeightEvent = "SetPosition";

    /// <summary>
    /// Building the rig faults if a drawing named by a pose is missing, so the rig's sprites must
    /// be in the catalogue first.
    /// </summary>
    readonly Rig rig = new(art);

    Figure Model => new(rig, rig.Poses.Values.First(), View.Down);

    public static void Register(ArtCatalog art) => new Wardrobe(art).AddAll();

    void AddAll()
    {
        AddCarried();
        // Holds for the 'wear' lines below it until the next 'sitter' line; a bare 'sitter'
        // empties it again.
        string[] sitter = [];
        foreach (var line in art.Content.Lines(File))
        {
            if (line.Words is ["sitter", .. var pieces]) sitter = pieces;
            else if (line.Words is ["wear", var layer, var piece]) AddLayer($"wear/{layer}", line, piece, sitter);
            else if (line.Words is ["outfit", var outfit, _, ..]) AddOutfit($"outfit/{outfit}", rig.ReadLook(line, line.Words[2..]));
            else throw line.Fault("expected 'sitter', 'wear' with a name and a piece, or 'outfit' with a name and pieces.");
        }
    }

    /// <summary>Shows nothing: it announces how high a carried stack is at each frame, so that the stack bobs with the hands.</summary>
    void AddCarried() => art.Add(CarriedName, () => rig.Motions.Controller(CarriedName, (pose, _) => new AnimationFrame(null, 0)
    {
        Event = new AnimationEvent(HeightEvent, (float)rig.Poses[pose].CarryHeight / Sprite.PixelsPerUnit),
    }));

    void AddLayer(string name, ContentLine line, string piece, string[] sitter)
    {
        Look look = rig.ReadLook(line, [piece]), onSitter = rig.ReadLook(line, [.. sitter, piece]);
        AddController(name, figure => figure.Layer(look), look.Pieces[0].Piece.Order);
        // With a sitter the icon is a portrait wearing the piece; without one, a specially drawn
        // icon comes first and the piece alone is the fallback.
        art.AddSprite($"{name}/icon", () => sitter.Length > 0 ? Model.Portrait(onSitter) : rig.DrawnIcon(look) ?? Model.Icon(look));
    }

    void AddOutfit(string name, Look look)
    {
        AddController(name, figure => figure.Whole(look), order: null);
        art.AddSprite($"{name}/icon", () => Model.CloseUp(look));
    }

    /// <summary>
    /// The pose is looked up and the Figure made only when the frame's sprite is painted, so each
    /// Figure here serves one picture.
    /// </summary>
    void AddController(string name, Func<Figure, Canvas> paint, int? order) => art.Add(name, () => rig.Motions.Controller(name, (pose, view) =>
        new AnimationFrame(art.Unlisted($"{name}/{pose}", () => paint(new Figure(rig, rig.Poses[pose], view))), 0) { Order = order }));
}
