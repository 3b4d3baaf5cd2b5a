using Orvane.Game.Common;

namespace Orvane.Game.Town;

// What the character is made of, and how it is dressed.
public sealed partial class Character
{
    const float Girth = 0.28f;
    const float FootstepVolume = 0.26f;

    Character(Node node)
    {
        node.Tag = Tags.Player;
        _MyRigidbody2D = node.Add(new Body(node.Add(new CircleCollider(Girth) { Layer = Layers.Player })) { BlockedBy = Layers.Obstacle });
        FootstepAudioSource = node.Add(new SoundSource { Volume = FootstepVolume });
        互动传感器 = node.Child("Sensor").Add(new RangeSensor(互动范围, Layers.Interactive));
        node.Add(new CheckPickUpItem(互动传感器));

        var figure = node.Child("Figure");
        _CharacterSkinManager = CharacterSkinManager.Build(figure);
        _CharacterSkinManagerReplisome = CharacterSkinManager.BuildUnseen(node);
        _AnimatorManager = AnimatorManager.Build(figure, this);

        var hand = node.Child("Hand");
        _PlayerHandItem = hand.Add(new PlayerHandItem(this));
    }

    public CharacterSkinManager _CharacterSkinManager { get; }

    /// <summary>A double in the same clothes that always stands facing the front, for portraits.</summary>
    public CharacterSkinManager _CharacterSkinManagerReplisome { get; }

    public Animal? Pet { get; private set; }

    static Template PetPrefab => Animal.Prefab;

    /// <summary>Stands the character in the world, with the keys and the joystick to steer it.</summary>
    public static Character Build(Node parent, Vector2 position)
    {
        var node = parent.Child("Player", position);
        var character = new Character(node);
        // Added first, so that a key is read in the same physics step that it moves the character in.
        PlayerInputManager.Build(parent, character._输入模块);
        return node.Add(character);
    }

    public void RefreshAppearance(IReadOnlyList<InventoryItem?> items, IReadOnlyList<Color> colors)
    {
        RefreshAppearanceReplisome(items, colors);
        _CharacterSkinManager.RefreshAppearance(items, colors);
    }

    public void RefreshCostume(IReadOnlyList<InventoryItem?> items)
    {
        RefreshCostumeReplisome(items);
        _CharacterSkinManager.RefreshCostume(items);
        RefreshPet(items.ElementAtOrDefault(CharacterSkinManager.PetSlot) as AnimalItem);
    }

    void RefreshAppearanceReplisome(IReadOnlyList<InventoryItem?> items, IReadOnlyList<Color> colors) =>
        _CharacterSkinManagerReplisome.RefreshAppearance(items, colors);

    void RefreshCostumeReplisome(IReadOnlyList<InventoryItem?> items) => _CharacterSkinManagerReplisome.RefreshCostume(items);

    void RefreshPet(AnimalItem? kind)
    {
        Pet?.Node.Destroy();
        Pet = null;
        if (kind is null) return;
        Pet = PetPrefab.CreateAt(Node.Parent!, 玩家位置).Get<Animal>();
        Pet.LoadInfo(kind);
        Pet.Follow(Node);
    }

    void FollowWardrobe(InventoryManager owned)
    {
        owned.AppearanceChanged.Listen(() => RefreshAppearance(owned.AppearanceInventory.Content, owned.AppearanceColor), this);
        owned.CostumeChanged.Listen(() => RefreshCostume(owned.CostumeInventory.Content), this);
    }
}
