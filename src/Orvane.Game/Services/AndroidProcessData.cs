namespace Orvane.Game.Services;

/// <summary>The way to the device's short messages.</summary>
public static class AndroidProcessData
{
    public static void ToastStringShow(object message) => ToastShow(message.ToString() ?? "");

    public static void ToastShow(string text) => Runtime.Current.Device.ShowToast(text);
}
