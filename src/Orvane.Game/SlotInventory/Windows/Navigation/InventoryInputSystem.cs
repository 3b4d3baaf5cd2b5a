using Quillon.Inventory.Components;

namespace Quillon.Inventory;

/// <summary>Works the windows by gamepad or keyboard: a focus moves among the items, or among the slots while one is carried.</summary>
/// <param name="screen">Holds the windows and their popups.</param>
public sealed partial class InventoryInputSystem(Widget screen) : Behaviour
{
    const float FocusDelay = 0.1f;

    // How much further away something counts for lying off to the side.
    const float SidewaysCost = 2.5f;

    static readonly Vector2 CarryOffset = new(28, 36);

    Vector2 focusPoint;

    public static InventoryInputSystem Instance => Live.Get<InventoryInputSystem>();

    public Signal onSortItems { get; } = new();
    public Signal onAbort { get; } = new();
    public Signal onInventoryFocus { get; } = new();
    public Signal onTakeAll { get; } = new();

    public InventoryItemPrefab? currentItem => InventoryUIController.Instance.Carried;
    public Widget? currentGameObject => Ui.Selected;
    public InventorySelectable? Focused => currentGameObject?.Find<InventorySelectable>();

    UiSystem Ui => Runtime.System<UiSystem>();

    public void FocusInventory() => Run(DelayedFocus());

    public IEnumerable<Wait> DelayedFocus()
    {
        yield return Wait.Seconds(FocusDelay);
        Focus();
    }

    public void SelectBlueprint() => currentGameObject?.Find<InventoryBlueprintSelectable>()?.Press();

    /// <summary>Puts the focus on the first item, or on the first blueprint where those come before.</summary>
    public void Focus()
    {
        if (currentItem is not null) return;
        RefreshNavigation();
        Select(Navigable.FirstOrDefault());
        onInventoryFocus.Raise();
    }

    /// <summary>The mouse has no focus.</summary>
    public void Select(InventorySelectable? selectable)
    {
        Ui.Selected = null;
        if (selectable is not null && inputType == InputType.gamepad)
        {
            Ui.Selected = selectable.Widget;
            focusPoint = PlaceOf(selectable);
            currentItem?.Follow(focusPoint + CarryOffset);
        }
        Changed.Raise();
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        InventoryUIController.Instance.Updated.Listen(KeepFocus);
    }

    static Vector2 PlaceOf(InventorySelectable selectable) => selectable.Widget.Canvas.ToPosition(selectable.Widget.ScreenRect.Centre);

    // The widgets have all been through their pools, so the focus goes by where it was.
    void KeepFocus()
    {
        RefreshNavigation();
        Select(Navigable.MinBy(selectable => Vector2.DistanceSquared(PlaceOf(selectable), focusPoint)));
    }

    void MoveFocus(Vector2 direction)
    {
        RefreshNavigation();
        var next = Navigable.Where(selectable => Vector2.Dot(PlaceOf(selectable) - focusPoint, direction) > InventorySlotIDComponent.Side / 4)
            .MinBy(selectable => Cost(PlaceOf(selectable) - focusPoint));
        if (next is not null) Select(next);

        float Cost(Vector2 way) => Vector2.Dot(way, direction) + SidewaysCost * MathF.Abs(way.X * direction.Y - way.Y * direction.X);
    }
}
