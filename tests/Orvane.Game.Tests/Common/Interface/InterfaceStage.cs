/*
 * Starts a headless game whose scene holds only the sounds, then puts a canvas in it. Property
 * initialisers run before the constructor body, so Game is already running when the canvas asks
 * for its root. Send posts its events together and plays one step.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

/// <summary>An empty scene with sounds and a canvas.</summary>
public abstract class InterfaceStage
{
    protected InterfaceStage() => Canvas = new ScreenCanvas(Game.Root, "Canvas");

    protected HeadlessGame Game { get; } = new HeadlessGame().Start(root => GameSoundAudioSource.Build(root));

    protected ScreenCanvas Canvas { get; }

    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events) Game.Runtime.Input.Post(input);
        Game.Step();
    }

    protected void Tap(Widget widget) =>
        Send(new InputEvent.PointerDown(0, widget.ScreenRect.Centre), new InputEvent.PointerUp(0, widget.ScreenRect.Centre));
}
