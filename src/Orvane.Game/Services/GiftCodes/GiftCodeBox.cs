using Orvane.Game.Common;

namespace Orvane.Game.Services;

/// <summary>Where a gift code is typed, over either world's settings. It stays open, since the answer comes as a toast.</summary>
public sealed class GiftCodeBox : PopUp
{
    readonly TextEntry CDKInputField;
    readonly KitButton CDKGetButton;

    /// <summary>Also adds the button that opens it to the form.</summary>
    public GiftCodeBox(Widget screen, SettingsForm form) : base(screen, "礼包兑换")
    {
        Frame.AddIcon("icon/gift", side: 128);
        CDKInputField = Frame.AddTextField("请输入兑换码");
        CDKInputField.Submitted.Listen(_ => GetCDK());
        CDKGetButton = Frame.AddButton("兑换").Wide(360).OnClick(GetCDK);
        form.AddAction("兑换码", "icon/gift", OpenCDKUI);
    }

    void OpenCDKUI()
    {
        CDKInputField.Text = "";
        (CDKGetButton.Text, CDKGetButton.IsInteractable) = LoginManager.Find() is null ? ("登录后可兑换", false) : ("兑换", true);
        Open();
    }

    void GetCDK() => LoginManager.Find()?.ActivateStoreCDK(CDKInputField.Text);
}
