namespace Orvane.Game.Farm;

/// <summary>How finely and how often the game is drawn. The window keeps its size.</summary>
/// <param name="Index">Which of the three buttons stands for it.</param>
/// <param name="Percent">Of the display's width and height.</param>
public sealed record PictureQuality(int Index, int Percent, int FrameRate)
{
    public static PictureQuality Low { get; } = new(0, 50, 30);
    public static PictureQuality Middle { get; } = new(1, 60, 60);
    public static PictureQuality High { get; } = new(2, 100, 90);

    public static PictureQuality At(int index) => index switch
    {
        0 => Low,
        1 => Middle,
        2 => High,
        _ => Middle with { Percent = Low.Percent },
    };

    public void ApplyTo(IDevice device, Int2 display)
    {
        device.Resolution = new Int2(display.X * Percent / 100, display.Y * Percent / 100);
        device.TargetFrameRate = FrameRate;
    }
}
