/*
 * Builds a plate that shows the grade, gold and gift counts, and keeps its labels in step with the
 * world. Build makes the plate and attaches a new instance to it; the constructor lays out the
 * labels. From then on the same three handlers write the text, whether called by an event or by
 * OnEnable, which reads the world's present values because changes raised while the frame was
 * disabled were not heard.
 */
namespace Orvane.Game.Common;

/// <summary>The wallet at the top of the HUD. A farm's also shows the grade and the gifts.</summary>
public sealed class GradeGoldFrame : Behaviour
{
    const float IconSide = 60;

    GradeGoldFrame(Widget plate, bool isFarm)
    {
        Plate = plate;
        var grade = new Image(plate, "ui/button/primary/normal").Sized(132, 80).Padded(new Insets(8, 0, 8, 10));
        GradeText = new Label(grade, "", ButtonLook.Primary.Text with { Size = 40 }) { Wraps = false }.Fill();
        (GoldIcon, GoldText) = AddCount(plate, "icon/coin", width: 160);
        (GiftIcon, GiftText) = AddCount(plate, "icon/gift", width: 96);
        // Off the farm the grade and the gifts are hidden, not left out, so the handlers can write
        // to their labels without a check. The gift's container is the row from AddCount, which
        // holds both icon and count.
        grade.IsActive = GiftIcon.Container!.IsActive = isFarm;
    }

    public Widget Plate { get; }
    public Label GradeText { get; }
    public Label GoldText { get; }
    public Label GiftText { get; }
    public Image GoldIcon { get; }
    public Image GiftIcon { get; }

    /// <summary>Adds the plate, to be placed by the caller.</summary>
    public static GradeGoldFrame Build(Widget parent, bool isFarm)
    {
        var plate = parent.AddPlate().Tall(120).Padded(new Insets(28, 18, 24, 22)).AsRow(gap: 16);
        return plate.Add(new GradeGoldFrame(plate, isFarm));
    }

    /// <summary>What the town's home button does.</summary>
    public static void GoHome(Action goHome)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        ConfirmUI.Instance.Ask("是否返回农场房屋？", goHome);
    }

    public void OnGradeChangeEventCalled(int data) => GradeText.Text = $"<size=25>Lv.</size>{data}";

    public void OnGoldChangeEventCalled(int data) => GoldText.Text = $"{data}";

    public void OnGiftChangeEventCalled(int data) => GiftText.Text = $"{data}";

    protected override void OnCreate()
    {
        ListenWhileEnabled<int>(GameEvents.Current.OnGradeEvent, OnGradeChangeEventCalled);
        ListenWhileEnabled<int>(GameEvents.Current.OnGoldEvent, OnGoldChangeEventCalled);
        ListenWhileEnabled<int>(GameEvents.Current.OnGiftEvent, OnGiftChangeEventCalled);
    }

    protected override void OnEnable()
    {
        // With no world to read, the labels keep their text, at first an empty grade and two
        // zeros.
        if (WorldManager.Find() is not { } world) return;
        OnGradeChangeEventCalled(world.Grade);
        OnGoldChangeEventCalled(world.Gold);
        OnGiftChangeEventCalled(world.Gift);
    }

    static (Image Icon, Label Count) AddCount(Widget plate, string icon, float width)
    {
        var pair = plate.Row(gap: 8);
        var picture = pair.AddIcon(icon, IconSide);
        return (picture, new Label(pair, "0", Theme.Strong with { Size = 40 }, Anchor.Left) { Wraps = false }.Wide(width));
    }
}
