using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Gives a few odds and ends every day, so that a player with nothing can always start again.</summary>
public sealed class TrashCan(Node target, SpriteRenderer picture, IReadOnlyList<InventoryItem> items) : Behaviour
{
    const int DailyCapacity = 10;
    const int MostSpentOnAFind = 2;

    static readonly Vector2 Size = new(0.7f, 0.6f);

    public int Capacity { get; private set; } = DailyCapacity;

    public static TrashCan Build(Node parent, Vector2 localPosition)
    {
        var node = parent.Child(nameof(TrashCan), localPosition);
        var look = node.AddLook();
        var can = node.Add(new TrashCan(look, look.AddSprite(null), node.Runtime.Data.Sheet<TownRules>().TrashFinds));
        node.AddSolid(Size);
        InteractPoint.Build(node, Size).Offer("翻找", "icon/hand", can.Rummage);
        return can;
    }

    public void Rummage()
    {
        target.Shake();
        GameSoundAudioSource.instance.PlayOneShot("Rummage");
        if (Capacity <= 0) return;
        Capacity -= Dice.Range(1, MostSpentOnAFind + 1);
        DropItem.Drop(Dice.Pick(items), 1, Node.Position, TownGameManager.instance.Player.Position, "a find");
        ShowLid();
    }

    public void NextDay()
    {
        Capacity = DailyCapacity;
        ShowLid();
    }

    protected override void OnCreate() => ShowLid();

    // The lid stands ajar for as long as there is something under it.
    void ShowLid() => picture.Sprite = Sprites.Get(Capacity > 0 ? "prop/trash_can/open" : "prop/trash_can/closed");
}
