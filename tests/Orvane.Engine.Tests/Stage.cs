namespace Orvane.Engine.Tests;

/// <summary>An empty running game. Any exception that the loop outlives fails the frame that raised it.</summary>
public abstract class Stage
{
    protected const float FrameLength = 1 / 60f;

    protected Stage() => Runtime.Log.Faulted += Faults.Add;

    protected Runtime Runtime { get; } = new(seed: 1);
    protected Node Root => Runtime.Scenes.Root;
    protected List<Exception> Faults { get; } = [];

    protected void Play(float seconds = FrameLength)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameLength); frame++)
        {
            Runtime.Step(FrameLength);
            if (Faults.Count > 0) throw new AggregateException(Faults);
        }
    }

    protected DrawList Draw()
    {
        var frame = new DrawList();
        Runtime.Draw(frame);
        Assert.Empty(Faults);
        return frame;
    }
}
