using Quillon.Inventory.Components;

namespace Quillon.Inventory;

// Which device the player is using, and what its buttons do.
public sealed partial class InventoryInputSystem
{
    readonly DirectionRepeater repeater = new();
    bool isGamepad;

    /// <summary>The keyboard counts as a gamepad: both move a focus.</summary>
    public enum InputType { mouse, gamepad }

    public required InventoryInputGamepadIcons xbox { get; init; }
    public required InventoryInputGamepadIcons ps4 { get; init; }

    /// <summary>Whether the windows are ready for presses.</summary>
    public required Func<bool> IsListening { get; init; }

    public InputType inputType { get; private set; }
    public Signal onGamepadDetected { get; } = new();

    /// <summary>The device, the focus or the <see cref="Commands"/> may be different now.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Null unless a gamepad was used last.</summary>
    public InventoryInputGamepadIcons? Icons => !isGamepad ? null : Runtime.Input.PadHasShapes ? ps4 : xbox;

    public List<PadCommand> Commands => [.. Popup?.Commands ?? [.. Focused?.Commands ?? [], .. WindowCommands()]];

    InventoryPopup? Popup => screen.FindAll<InventoryPopup>().FirstOrDefault();

    protected override void OnFrame()
    {
        var events = Runtime.Input.Events;
        var wasMouse = inputType == InputType.mouse;
        for (var i = 0; i < events.Count; i++) Receive(events[i]);
        var direction = repeater.Read(Runtime.Input, Time.Delta);
        // The push that takes over from the mouse only brings the focus up.
        if (direction != Vector2.Zero && !wasMouse && IsListening()) Steer(direction);
    }

    List<PadCommand> WindowCommands()
    {
        if (currentItem is { } item) return [new(PadControl.Back, "Put back", item.AbortDropAndReturn)];
        List<PadCommand> commands = [new(PadControl.Sort, "Sort", onSortItems.Raise), new(PadControl.Back, "Close", onAbort.Raise)];
        if (screen.FindAll<InventoryTakeAllComponent>().Count > 0) commands.Insert(0, new(PadControl.TakeAll, "Take all", onTakeAll.Raise));
        return commands;
    }

    void Receive(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown:
                Use(InputType.mouse, isPad: false);
                break;
            case InputEvent.Stick when Runtime.Input.Axes != Vector2.Zero:
                Use(InputType.gamepad, isPad: true);
                break;
            case InputEvent.KeyDown { IsRepeat: false, Key: not (Key.Shift or Key.Control or Key.Tab) } down:
                Press(down.Key);
                break;
        }
    }

    void Press(Key key)
    {
        // Looked up first, so that a press which only takes over from the mouse does nothing to an item that was not in focus.
        var command = IsListening() ? Commands.Find(command => command.Control.Keys.Contains(key)) : null;
        Use(InputType.gamepad, isPad: key >= Key.PadUp);
        if (command?.Run is not { } run) return;
        run();
        Changed.Raise();
    }

    void Use(InputType type, bool isPad)
    {
        if ((type, isPad) == (inputType, isGamepad)) return;
        var isTakingOver = type != inputType;
        (inputType, isGamepad) = (type, isPad);
        if (isPad) onGamepadDetected.Raise();
        if (isTakingOver && IsListening())
        {
            currentItem?.AbortDropAndReturn();
            if (type == InputType.gamepad) Focus();
            else if (Focused is not null) Select(null);
        }
        Changed.Raise();
    }

    void Steer(Vector2 direction)
    {
        if (Popup is { } popup) popup.Steer(direction);
        else if (Focused?.Steer(direction) != true) MoveFocus(direction);
    }
}
