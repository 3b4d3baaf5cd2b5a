namespace Orvane.Game.Common;

public sealed class ProgressBar : Image
{
    /// <param name="colour">green, gold, red or blue.</param>
    public ProgressBar(Widget parent, string colour = "green") : base(parent, "ui/bar/track")
    {
        this.Tall(44);
        Bar = new Image(this, $"ui/bar/{colour}") { FillAmount = 0 }.Fill(4);
        Caption = this.AddText("", Theme.Caption).Floating();
    }

    public Image Bar { get; }

    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }

    /// <summary>Fills the bar and writes the count on it.</summary>
    public void Show(int count, int goal)
    {
        Value = (float)count / goal;
        Caption.Text = $"{count}/{goal}";
    }
}
