namespace Orvane.Game.Town;

/// <summary>A person in layers: one for each appearance slot and each costume slot, all moving with one unseen body.</summary>
public sealed class CharacterSkinManager : Behaviour
{
    /// <summary>The costume slot after those that are worn.</summary>
    public const int PetSlot = 6;

    const int AppearanceSlots = 4;

    readonly IReadOnlyList<AnimatorController> DefaultCostume = Runtime.Current.Data.Sheet<PlayerRules>().DefaultCostume;

    CharacterSkinManager(Node node)
    {
        // Every skin has all the states with the same timing, so any of them can lead.
        Body = node.Add(new Animator(null, AnimatorController.Get("wear/skin/fair")));
        皮肤Animator = AddLayers(AppearanceSlots);
        服饰Animator = AddLayers(PetSlot);
        foreach (var layer in 皮肤Animator) layer.Node.Add(new CharSkinData());

        Animator[] AddLayers(int count) => [.. Enumerable.Range(0, count).Select(_ => node.AddAnimator(null, leader: Body))];
    }

    /// <summary>Takes the triggers and the motion for all the layers.</summary>
    public Animator Body { get; }

    public IReadOnlyList<Animator> 皮肤Animator { get; }
    public IReadOnlyList<Animator> 服饰Animator { get; }

    /// <summary>Makes the node a figure, which sorts as one thing with whatever else is put under it.</summary>
    public static CharacterSkinManager Build(Node figure)
    {
        figure.Add(new SortingGroup());
        return figure.Add(new CharacterSkinManager(figure));
    }

    /// <summary>A figure that is animated but not drawn in the world.</summary>
    public static CharacterSkinManager BuildUnseen(Node parent)
    {
        var rig = Build(parent.Child("Double"));
        rig.Node.FindAll<SpriteRenderer>().ForEach(layer => layer.IsEnabled = false);
        return rig;
    }

    public void RefreshAppearance(IReadOnlyList<InventoryItem?> items, IReadOnlyList<Color> colors)
    {
        for (var slot = 0; slot < 皮肤Animator.Count; slot++)
        {
            var part = items.ElementAtOrDefault(slot) as AppearanceItem;
            皮肤Animator[slot].Controller = part?._AnimatorController;
            皮肤Animator[slot].Renderer!.Tint = part is { CustomColor: true } && slot < colors.Count ? colors[slot] : Color.White;
        }
    }

    public void RefreshCostume(IReadOnlyList<InventoryItem?> items)
    {
        var covered = (items[0] as CostumeItem)?.HideCostumeSlots ?? [];
        for (var slot = 0; slot < 服饰Animator.Count; slot++)
        {
            var worn = (items.ElementAtOrDefault(slot) as CostumeItem)?.AnimatorController ?? DefaultCostume.ElementAtOrDefault(slot);
            服饰Animator[slot].Controller = covered.Contains(slot) ? null : worn;
        }
    }
}
