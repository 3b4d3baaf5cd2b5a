/*
 * Turns key and text steps into input events and posts them through Send, which plays one frame
 * per call.
 */
namespace Orvane.Testing;

/// <summary>What a player does with the keyboard or a gamepad.</summary>
public static class KeySteps
{
    extension(TourPlayer player)
    {
        // Down and up go in separate frames, so a press takes two.
        public TourPlayer Press(Key key) => player.KeysDown(key).KeysUp(key);

        public TourPlayer Hold(float seconds, params Key[] keys) => player.KeysDown(keys).Wait(seconds).KeysUp(keys);

        public TourPlayer KeysDown(params Key[] keys) => player.Send([.. keys.Select(key => new InputEvent.KeyDown(key))]);

        public TourPlayer KeysUp(params Key[] keys) => player.Send([.. keys.Select(key => new InputEvent.KeyUp(key))]);

        // Checks only once, without waiting, so something must already be taking text.
        public TourPlayer Type(string text) => player.Game.Device.IsTyping
            ? player.Send(new InputEvent.TextTyped(text))
            : throw player.Game.Failure($"Nothing is waiting for '{text}' to be typed.");
    }
}
