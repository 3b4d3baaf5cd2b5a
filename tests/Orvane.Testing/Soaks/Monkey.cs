/*
 * Makes one random move per call of Move: it types, goes about the world, or draws from Moves by
 * weight, then pauses. Moves find their targets with PickControl, which favours controls that the
 * journal has counted least, and send input through the player. The Note methods write each step
 * to the journal before it is played, so the last steps are there to read when a move fails. The
 * dice decide every choice, so a new or reordered roll changes all that follows for a given seed.
 */
namespace Orvane.Testing;

/// <summary>Plays at random, through input alone, with a liking for whatever it has tried least.</summary>
sealed partial class Monkey(TourPlayer player, Dice dice, Journal journal)
{
    const string Controls = "controls";
    /// <summary>
    /// Two touches held at the same time need different numbers, or they would be taken for one
    /// finger.
    /// </summary>
    const int FirstFinger = 1, SecondFinger = 2;

    // These throw away what there is to play with, or a long walk.
    static readonly Dictionary<string, float> Reluctance = new() { ["重新开始"] = 0.002f, ["甩卖农场"] = 0.003f, ["回家"] = 0.1f };

    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly Key[] Shortcuts = [Key.Enter, Key.Escape, Key.Space, Key.PadSouth, Key.PadEast, Key.PadUp, Key.PadRight];
    static readonly string[] Texts = ["1", "3", "0", "-1", "99", "99999999999", "1e9", "礼包", "<size=", "{0}", " ", "😀"];
    static readonly Int2[] WindowSizes = [new(720, 960), new(540, 960), new(1280, 720), new(2560, 1080), new(240, 240), new(300, 1200)];
    /// <summary>
    /// A repeated entry is drawn more often: no pause at all comes up 2 times in 8.
    /// </summary>
    static readonly float[] Pauses = [0, 0, 0.05f, 0.15f, 0.3f, 0.3f, 0.6f, 0.6f];
    static readonly float[] FrameLengths = [1 / 120f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 20f, 1 / 20f, 1 / 10f, 1 / 4f];

    HeadlessGame Game => player.Game;
    /// <summary>
    /// Read anew each time, because Resize changes the screen in the middle of a run.
    /// </summary>
    Rect Window => new(0, 0, Game.Runtime.ScreenSize.X, Game.Runtime.ScreenSize.Y);

    (float Weight, Action Play)[] Moves => field ??=
    [
        (55, TapControl), (6, TapWildly), (5, TapAnywhere), (4, DragControl), (3, DragAnywhere), (3, TurnWheel), (10, PressKeys),
        (5, TapTwoAtOnce), (4, HoldWhileTapping), (1, Pinch), (1, PushStick), (0.5f, Resize), (0.5f, LoseFocus), (1, Idle),
    ];

    public void Move()
    {
        // WalkTo and TapWildly set their own frame length, which lasts until the next move draws
        // one here.
        Game.SecondsPerFrame = dice.Pick(FrameLengths);
        // Typing gets only half the turns while a field is open, so the other moves are also tried
        // with it open.
        if (Game.Device.IsTyping && dice.Chance(0.5f)) Type();
        else if (player.IsInWorld && dice.Chance(0.6f)) GoAbout();
        else Draw(Moves, move => move.Weight).Play();
        player.Wait(dice.Pick(Pauses));
    }

    void TapControl()
    {
        if (PickControl() is not { } control) return;
        var (point, button) = (control.VisibleRect.Centre, dice.Chance(0.05f) ? PointerButton.Secondary : PointerButton.Primary);
        // The centre would set a slider to the same value each time.
        if (control is Slider) point = PointIn(control.VisibleRect);
        Note(control, "tap").TapAt(point, button);
        // Goes to the same point without looking again, so it may land on whatever the first tap
        // has opened.
        if (dice.Chance(0.1f)) Note("and again").TapAt(point);
    }

    /// <summary>Faster than anything can open or close.</summary>
    void TapWildly()
    {
        Game.SecondsPerFrame = HeadlessGame.FrameLength;
        for (var taps = dice.Range(2, 8); taps > 0; taps--)
        {
            if (dice.Chance(0.8f)) TapControl();
            else PressKeys();
        }
    }

    void TapAnywhere()
    {
        var point = PointIn(Window);
        if (dice.Chance(0.8f)) Note($"tap at {point}").TapAt(point);
        else Note($"long press at {point}").LongPressAt(point);
    }

    void DragControl()
    {
        // The two picks are independent and may be the same control.
        if (PickControl() is not { } from || PickControl() is not { } to) return;
        Note($"drag {from.Title} to {to.Title}");
        Drag(from.VisibleRect.Centre, dice.Chance(0.7f) ? to.VisibleRect.Centre : PointIn(Window));
    }

    /// <summary>
    /// The end may lie outside the window, so drags that leave it are tried too.
    /// </summary>
    void DragAnywhere() => Drag(PointIn(Window), PointIn(Window.Grow(100)));

    void Drag(Vector2 from, Vector2 to) => Note($"drag from {from} to {to}").PressAt(from).SlideTo(to, seconds: 0.1f).Release();

    void TurnWheel()
    {
        var (notches, point) = (dice.Range(-8, 6), PointIn(Window.Grow(-Window.Width / 4)));
        Note($"wheel {notches} at {point}").Wheel(notches, point);
    }

    void PressKeys()
    {
        var key = dice.Pick(dice.Chance(0.5f) ? Shortcuts : AllKeys);
        // One time in five a second key is held along with the first.
        Key[] keys = dice.Chance(0.8f) ? [key] : [dice.Pick(AllKeys), key];
        Note($"hold {string.Join('+', keys)}").Hold(dice.Pick(Pauses), keys);
    }

    void Type()
    {
        var text = dice.Pick(Texts);
        Note($"type '{text}'").Type(text);
        if (dice.Chance(0.3f)) Note("enter").Press(Key.Enter);
    }

    void TapTwoAtOnce()
    {
        if (PickControl() is not { } first || PickControl() is not { } second) return;
        var (here, there) = (first.VisibleRect.Centre, second.VisibleRect.Centre);
        Note($"tap {first.Title} and {second.Title} together")
            .Send(new InputEvent.PointerDown(FirstFinger, here), new InputEvent.PointerDown(SecondFinger, there))
            .Send(new InputEvent.PointerUp(FirstFinger, here), new InputEvent.PointerUp(SecondFinger, there));
    }

    void HoldWhileTapping()
    {
        var point = PickControl() is { } control && dice.Chance(0.7f) ? control.VisibleRect.Centre : PointIn(Window);
        Note($"keep a finger on {player.Screen.TopAt(point)?.Title} at {point}").Send(new InputEvent.PointerDown(FirstFinger, point));
        // The assignment inside the call moves point along, so that the finger is later lifted
        // where it was slid to.
        if (dice.Chance(0.4f)) Note("slide it").Send(new InputEvent.PointerMove(FirstFinger, point = PointIn(Window)));
        // Any move may come here, even this one again with the same finger; the nesting ends by
        // chance, as this move has a weight of 4 in 99.
        Move();
        Note("lift the finger").Send(new InputEvent.PointerUp(FirstFinger, point));
    }

    void Pinch()
    {
        var (still, from, to) = (PointIn(Window), PointIn(Window), PointIn(Window));
        Note($"pinch {still} and {from} to {to}")
            .Send(new InputEvent.PointerDown(FirstFinger, still), new InputEvent.PointerDown(SecondFinger, from))
            .Send(new InputEvent.PointerMove(SecondFinger, (from + to) / 2)).Send(new InputEvent.PointerMove(SecondFinger, to))
            .Send(new InputEvent.PointerUp(FirstFinger, still)).Send(new InputEvent.PointerUp(SecondFinger, to));
    }

    void PushStick()
    {
        var push = PointIn(Rect.Around(Vector2.Zero, new Vector2(2)));
        // The stick keeps its last position until told otherwise, so it is put back to the centre.
        Note($"push the stick to {push}").Send(new InputEvent.Stick(push)).Wait(dice.Range(0f, 2)).Send(new InputEvent.Stick(Vector2.Zero));
    }

    void Resize()
    {
        Game.WindowSize = dice.Pick(WindowSizes);
        Note($"resize to {Game.WindowSize}").Send().Game.Draw();
    }

    void LoseFocus()
    {
        var point = PickControl()?.VisibleRect.Centre ?? PointIn(Window);
        // The loss of focus comes in place of a release, so the game must end the drag by itself.
        Note($"lose the focus in a drag from {point}").PressAt(point).SlideTo(PointIn(Window), 0.05f).Send(new InputEvent.FocusLost());
    }

    void Idle()
    {
        var seconds = dice.Range(2, 15);
        Note($"wait {seconds} s").Wait(seconds);
    }

    /// <summary>
    /// Gives null when no control on the screen is wanted, which callers take as nothing to do.
    /// </summary>
    Widget? PickControl(Predicate<Widget>? isWanted = null)
    {
        var controls = player.Screen.Controls().FindAll(isWanted ?? (_ => true));
        return controls.Count == 0 ? null : Draw(controls, Appeal);

        // A control captioned 回家 that was tapped 3 times has 0.1 * 0.5 = 0.05 of the appeal of an
        // ordinary new one.
        float Appeal(Widget control) => Reluctance.GetValueOrDefault(control.Caption, 1) * Novelty(Controls, control.Title);
    }

    /// <summary>
    /// Falls slowly and never to zero: 1 for something new, 0.5 after 3 times, 0.1 after 99.
    /// Nothing is ever ruled out.
    /// </summary>
    float Novelty(string kind, string thing) => 1 / MathF.Sqrt(1 + journal.Count(kind, thing));

    /// <summary>
    /// The choices must not be empty; callers check that first.
    /// </summary>
    T Draw<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var weights = choices.Select(weightOf).ToList();
        var roll = dice.Range(0, weights.Sum());
        // Takes the weights off the roll until it falls below zero. With weights 3 and 1, a roll
        // of 3.5 leaves 0.5 and then -0.5, which picks the second. If rounding leaves the roll at
        // zero or above, FindIndex gives -1 and the first choice is taken.
        return choices[Math.Max(0, weights.FindIndex(weight => (roll -= weight) < 0))];
    }

    Vector2 PointIn(Rect area) => new(dice.Range(area.Min.X, area.Max.X), dice.Range(area.Min.Y, area.Max.Y));

    TourPlayer Note(Widget control, string step)
    {
        // Only steps noted through this overload count against a control's novelty; drags and
        // double touches note plain text and leave it unchanged.
        journal.Reach(Controls, control.Title);
        journal.Reach("screens", control.Canvas.Name);
        return Note($"{step} {control.Title}");
    }

    TourPlayer Note(string step)
    {
        journal.Note(step);
        return player;
    }
}
