namespace Orvane.Engine.Rendering;

/// <summary>One frame, ready for the window. The members are listed in the order in which they are drawn.</summary>
public sealed class DrawList
{
    public Int2 Size { get; private set; }

    public Color Background { get; set; }

    public QuadList World { get; } = new();

    /// <summary>The world is multiplied by this colour with the <see cref="Lights"/> added to it.</summary>
    public Color Ambient { get; set; }

    public List<ScreenLight> Lights { get; } = [];

    /// <summary>Things in the world that night must not dim: bubbles, previews, rising texts.</summary>
    public QuadList Unlit { get; } = new();

    /// <summary>How strongly everything so far is blurred, from 0 to 1.</summary>
    public float Blur { get; set; }

    public QuadList Interface { get; } = new();

    /// <summary>Pictures that nothing in this frame shows, to be taken up by the window now rather than where they first show.</summary>
    public List<Bitmap> Ahead { get; } = [];

    public void Reset(Int2 size)
    {
        Size = size;
        Background = Color.Black;
        Ambient = Color.White;
        Blur = 0;
        Lights.Clear();
        Ahead.Clear();
        var screen = new Rect(0, 0, size.X, size.Y);
        World.Reset(screen);
        Unlit.Reset(screen);
        Interface.Reset(screen);
    }
}
