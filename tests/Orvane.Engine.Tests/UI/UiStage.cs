namespace Orvane.Engine.Tests;

/// <summary>A screen canvas at one pixel a unit, with a font whose every character is a square.</summary>
public abstract class UiStage : Stage, IFont
{
    readonly Bitmap atlas = new(1, 1);

    protected UiStage()
    {
        Runtime.Provide<IFont>(this);
        Runtime.ScreenSize = new Int2(1080, 1440);
        Canvas = new ScreenCanvas(Root, "Canvas");
    }

    protected static TextStyle Style { get; } = new(40, Color.Black);

    protected ScreenCanvas Canvas { get; }

    protected UiSystem Ui => Runtime.System<UiSystem>();

    protected HashSet<int> RasterisedSizes { get; } = [];

    public float Advance(char character) => 1;

    public Glyph Rasterise(char character, int pixelSize, bool isBold, int outline)
    {
        RasterisedSizes.Add(pixelSize);
        return new Glyph(atlas, new PixelArea(0, 0, pixelSize, pixelSize), new Int2(0, -pixelSize));
    }

    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events) Runtime.Input.Post(input);
        Play();
    }

    /// <summary>Lets the moment pass in which another tap on the same spot would be the second click of a double-click.</summary>
    protected void Rest() => Play(0.5f);

    protected void Tap(Widget widget) =>
        Send(new InputEvent.PointerDown(0, widget.ScreenRect.Centre), new InputEvent.PointerUp(0, widget.ScreenRect.Centre));
}
