/*
 * Opens the home shop on the floor or the window tab for the room being looked at. HomePanel runs
 * the tabs and lists, while the rows made here read Part to learn what they would replace.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Refits the room that the camera is over. Its tabs are in the order of <see cref="RoomPart"/>.</summary>
public sealed class SetRoomUI(Node parent) : HomePanel(parent, Home_地板, Home_墙壁, Home_天花板, Home_窗户)
{
    const string Home_地板 = "home.floors", Home_墙壁 = "home.walls", Home_天花板 = "home.ceilings", Home_窗户 = "home.windows";

    public static SetRoomUI instance => Live.Get<SetRoomUI>();

    /// <summary>
    /// The tab index and the enum value are one number, so reordering the lists in the constructor
    /// call means reordering RoomPart as well.
    /// </summary>
    public RoomPart Part => (RoomPart)TopButton.Index;

    public static SetRoomUI Build(Node parent)
    {
        var panel = parent.Add(new SetRoomUI(parent));
        GameUI.Instance.AddHomeButton("icon/paint", "装修", panel.OpenUI);
        GameUI.Instance.AddHomeButton("window/cottage/day/0", "换窗", panel.OpenADUI);
        return panel;
    }

    public void OpenUI() => OpenAt(RoomPart.Floor);

    public void OpenADUI() => OpenAt(RoomPart.Window);

    protected override void OnCreate() => Live.Register(this);

    protected override HomeRow CreateRow(Widget list) => new HomeFitmentItem(list, this);

    void OpenAt(RoomPart part)
    {
        // Comes before opening, because the title and the rows read the room from LookRoom.
        Indoor.instance.ProbeRoom();
        OpenFromHud(() =>
        {
            Frame.TitleText.Text = $"装修{Indoor.instance.LookRoom.RoomName}";
            ShowTab((int)part);
        });
    }
}
