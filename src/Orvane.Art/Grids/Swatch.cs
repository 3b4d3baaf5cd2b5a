namespace Orvane.Art;

/// <summary>What a letter of a grid stands for.</summary>
readonly record struct Swatch(Ramp Ramp, int Step, float Opacity)
{
    public Pixel Colour => Ramp[Step].Faded(Opacity);
}
