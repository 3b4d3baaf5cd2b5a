using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Refits the room that the camera is over. Its tabs are in the order of <see cref="RoomPart"/>.</summary>
public sealed class SetRoomUI(Node parent) : HomePanel(parent, "home.floors", "home.walls", "home.ceilings", "home.windows")
{
    public static SetRoomUI instance => Live.Get<SetRoomUI>();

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
        Indoor.instance.ProbeRoom();
        OpenFromHud(() =>
        {
            Frame.Title.Text = $"装修{Indoor.instance.LookRoom.RoomName}";
            ShowTab((int)part);
        });
    }
}
