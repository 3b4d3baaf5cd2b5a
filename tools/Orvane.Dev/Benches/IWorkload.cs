using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>A game that has been brought to the state in which it is to be measured.</summary>
interface IWorkload
{
    HeadlessGame Game { get; }

    /// <summary>Plays, in the window, the frames before the first that is measured.</summary>
    void Open(Action playFrame);

    /// <summary>Does, once a second of play, what a player would to keep the game in that state.</summary>
    void KeepBusy(int second);
}
