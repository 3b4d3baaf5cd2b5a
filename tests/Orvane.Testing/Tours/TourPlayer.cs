using System.Runtime.CompilerServices;

namespace Orvane.Testing;

/// <summary>Plays a game as a person does: through input alone, and only on what is in view and on top.</summary>
public sealed class TourPlayer(HeadlessGame game)
{
    /// <summary>Seconds that a player gives a control or a text to appear.</summary>
    public const float Patience = 10;

    public HeadlessGame Game => game;
    public Screen Screen { get; } = new(game);

    /// <summary>Walks with the gamepad's directions in place of the arrow keys.</summary>
    public bool WalksByPad { get; set; }

    public event Action<string, DrawList>? PictureTaken;

    /// <summary>Taps the control with this text or widget name, waiting for it and scrolling to it if need be.</summary>
    /// <param name="beside">A text in the same row, where several controls read alike.</param>
    public TourPlayer Tap(string name, string? beside = null) => this.TapAt(Reach(name, beside).VisibleRect.Centre);

    public TourPlayer Tap(Widget widget) => this.TapAt(Reach(() => [widget], widget.ToString()).VisibleRect.Centre);

    /// <summary>The control that <see cref="Tap(string, string)"/> would tap, once it is in reach and has stopped moving.</summary>
    public Widget Reach(string name, string? beside = null) => Reach(() => Screen.Named(name, beside), name);

    /// <param name="what">Names the control in a failure.</param>
    public Widget Reach(Func<IEnumerable<Widget>> candidates, string what)
    {
        // Something that bobs for ever is tapped on the move.
        const int MostSettlingFrames = 30;
        Widget? found = null;
        Rect lastPlace = default;
        var framesInReach = 0;
        return game.TryPlayUntil(IsReady, Patience) ? found! : throw game.Failure($"'{what}' cannot be tapped: {Obstacle(candidates())}.");

        bool IsReady()
        {
            found = candidates().FirstOrDefault(widget => Screen.ListHiding(widget) is null && Screen.CanTap(widget));
            if (found is null)
            {
                ScrollTowards(candidates());
                return false;
            }
            var isStill = found.ScreenRect == lastPlace;
            lastPlace = found.ScreenRect;
            return isStill || ++framesInReach > MostSettlingFrames;
        }
    }

    /// <summary>Waits until a text in view contains this.</summary>
    public TourPlayer See(string text, float seconds = Patience) => WaitUntil(() => Screen.Shows(text), seconds, $"'{text}' to show");

    /// <summary>Waits until no text in view contains this.</summary>
    public TourPlayer SeeNo(string text, float seconds = Patience) => WaitUntil(() => !Screen.Shows(text), seconds, $"'{text}' to go");

    public TourPlayer Wait(float seconds)
    {
        game.Play(seconds);
        return this;
    }

    public TourPlayer WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.PlayUntil(condition, seconds, what);
        return this;
    }

    /// <inheritdoc cref="HeadlessGame.Reopen"/>
    public TourPlayer Reload(string? sceneName = null, TimeSpan away = default)
    {
        game.Reopen(sceneName, away);
        return this;
    }

    /// <summary>Draws the frame and checks its texts. In a window the picture is kept, also when it fails the check.</summary>
    public TourPlayer Picture(string name)
    {
        var frame = game.Draw();
        PictureTaken?.Invoke(name, frame);
        var flaws = string.Join('\n', Screen.Flaws());
        return flaws.Length == 0 ? this : throw game.Failure($"In the picture '{name}':\n{flaws}");
    }

    /// <summary>Plays one frame with these events at its start.</summary>
    public TourPlayer Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events) game.Runtime.Input.Post(input);
        game.Step();
        return this;
    }

    void ScrollTowards(IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets)
        {
            if (Screen.ListHiding(widget)?.VisibleRect is not { } view) continue;
            var beyond = widget.ScreenRect.Centre - view.Clamp(widget.ScreenRect.Centre);
            game.Runtime.Input.Post(new InputEvent.Wheel(view.Centre, beyond.X + beyond.Y >= 0 ? -1 : 1));
            return;
        }
    }

    string Obstacle(IEnumerable<Widget> widgets) => widgets.LastOrDefault(widget => !widget.VisibleRect.IsEmpty) switch
    {
        null => "it is not in view",
        { IsUsable: false } => "it is disabled",
        var widget => $"a tap there lands on {Screen.TopAt(widget.VisibleRect.Centre)?.ToString() ?? "nothing"}",
    };
}
