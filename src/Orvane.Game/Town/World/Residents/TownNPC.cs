/*
 * Puts a resident on the map and ties their walking to their talking. Build assembles the node
 * from a map line; the wandering picks the goals, while OnFrame holds the agent still as long as
 * the player faces the resident up close. A talk runs from Dialogue through DialogueUI.Show to
 * GetDialogue, and a yes comes back to YesDialogue, which raises Relation from 0 to 1.
 */
using System.Globalization;
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A resident, who strolls about a part of the map and stops to talk.</summary>
public sealed class TownNPC(Resident resident, WalkAnimator walker) : Behaviour
{
    const float StrollRadius = 6;

    // Someone who walks on while being addressed cannot be talked to at all.
    const float NoticeDistance = 1.5f;

    public string Name => resident.title;
    public Sprite? Icon => resident.icon;
    public IReadOnlyList<string> TownNPCDialogues => resident.Lines;

    /// <summary>0 for a stranger, 1 once greeted.</summary>
    public int Relation { get; private set; }

    /// <summary>For a line like "place resident 4,9 resident.mayor 10 3": who it is, then the size of their round.</summary>
    public static TownNPC Build(TownMapManager map, MapObject placed)
    {
        var (range, resident) = (placed.Size, map.Runtime.Data.Get<Resident>(placed.Details[0]));
        var node = map.Node.Child(resident.title, placed.Position);
        var agent = node.Add(new NavigationAgent { MaxSpeed = resident.Pace });
        node.Add(new SortingGroup());
        var walker = node.Add(new WalkAnimator(agent, node.AddAnimator(resident.Outfit), resident.Pace));
        // Each stroll aims within the radius of where the resident stands, then is clamped into
        // Round. No seat, or more than one, stops the build.
        node.Add(new WanderingDestinationSetter(walker)
        {
            radius = StrollRadius,
            Round = Rect.Around(node.Position, range),
            Seat = map.Points("seat", resident.guid).ToList() is [var seat] ? seat : throw placed.Line.Fault("a resident needs one seat."),
        });
        var npc = node.Add(new TownNPC(resident, walker));
        InteractPoint.Build(node, new Vector2(1, 1.6f), new Vector2(0, 0.6f)).Offer("交谈", "icon/talk", npc.Dialogue);
        return npc;
    }

    public void Dialogue() => DialogueUI.Instance.Show(this);

    /// <summary>
    /// A stranger gets the fixed greeting, anyone else a random authored line. Yes is the only
    /// button, so answering it is what ends the greeting stage.
    /// </summary>
    public string GetDialogue(out DialogueButton buttons)
    {
        buttons = new DialogueButton(YesButton: true);
        return $"{Name}：{(Relation == 0 ? "你好呀！欢迎来到小镇，很高兴认识你！" : Dice.Pick(TownNPCDialogues))}";
    }

    /// <summary>
    /// The reward, hint and sound come once: a relation above 0, earned or loaded, returns early.
    /// </summary>
    public void YesDialogue()
    {
        if (Relation != 0) return;
        PlayerTaskData.FinishHonor(PlayerTaskData.GreetingTask);
        Relation++;
        HintUI.ShowInfo("关系增加", Icon);
        GameSoundAudioSource.instance.PlayOneShot("Relation");
    }

    public string Save() => Relation.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Digits only: null, "-1", " 1" or a number too large for an int leaves Relation as it was.
    /// </summary>
    public void Load(string? info)
    {
        if (int.TryParse(info, NumberStyles.None, CultureInfo.InvariantCulture, out var relation)) Relation = relation;
        else Log.Warning($"The saved relation with {Name} was left out: '{info}' is not a number.");
    }

    /// <summary>
    /// The offset runs from player to resident, so a positive dot product means the resident is in
    /// front. With the player at (0, 0) facing (1, 0), one at (1, 0.5) stops, being about 1.12
    /// away, and one at (-1, 0) walks on.
    /// </summary>
    protected override void OnFrame()
    {
        var player = Character._Instantiate;
        var offset = Node.Position - player.玩家位置;
        var isAddressed = offset.Length() < NoticeDistance && Vector2.Dot(offset, player.面向方向) > 0;
        walker.Agent.CanMove = !isAddressed;
        if (isAddressed) walker.Face(player.玩家位置);
    }
}
