using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Mixes any colour from three bars, each showing what moving it would give.</summary>
public sealed class ColorPicker : Widget
{
    readonly Slider hue;
    readonly Slider saturation;
    readonly Slider brightness;
    Color picked;
    bool isBeingSet;

    public ColorPicker(Widget parent) : base(parent, nameof(ColorPicker))
    {
        this.AsColumn(gap: 4).Padded(12, 0);
        hue = AddBar(nameof(hue), "色调", share => Color.FromHsv(share, 0.75f, 0.95f));
        saturation = AddBar(nameof(saturation), "浓淡", share => Color.FromHsv(hue.Value, share, brightness!.Value));
        brightness = AddBar(nameof(brightness), "明暗", share => Color.FromHsv(hue.Value, saturation.Value, share));
    }

    /// <summary>Raised when the player moves a bar.</summary>
    public Signal<Color> Changed { get; } = new();

    public Color Value
    {
        get => picked;
        set
        {
            isBeingSet = true;
            (hue.Value, saturation.Value, brightness.Value) = value.ToHsv();
            (picked, isBeingSet) = (value, false);
        }
    }

    Slider AddBar(string name, string caption, Func<float, Color> colorAt)
    {
        var line = this.Row(gap: 20);
        line.AddText(caption, Theme.Strong);
        var bar = new Widget(line).FillWidth().Tall(80);
        new Spectrum(new Image(bar, "ui/bar/track").FillWidth().Tall(52), colorAt).Fill(8);
        var slider = new Slider(bar, track: null, fill: null, Sprites.Get("ui/slider/knob")) { Name = name }.Fill();
        slider.Changed.Listen(_ => Mix());
        return slider;
    }

    void Mix()
    {
        if (!isBeingSet) Changed.Raise(picked = Color.FromHsv(hue.Value, saturation.Value, brightness.Value));
    }

    /// <summary>Bands of colour from left to right.</summary>
    sealed class Spectrum(Widget parent, Func<float, Color> colorAt) : Widget(parent, nameof(Spectrum))
    {
        const int Bands = 24;

        protected override void Paint(in Painting painting)
        {
            var area = LocalArea;
            // Each band runs on to the end, under the next, so that no seam can show between two.
            for (var band = 0; band < Bands; band++)
            {
                var start = area.Width * band / Bands;
                painting.Fill(area with { X = area.X + start, Width = area.Width - start }, colorAt(band / (Bands - 1f)));
            }
        }
    }
}
