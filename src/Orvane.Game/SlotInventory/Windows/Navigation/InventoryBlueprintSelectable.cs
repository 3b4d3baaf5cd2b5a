/*
 * Lets a blueprint be chosen by click or by focus: a primary click and the confirm command, by way
 * of SelectBlueprint, both end in Press, which raises onClick.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

public sealed class InventoryBlueprintSelectable(Widget button) : InventorySelectable(button)
{
    /// <summary>Marks the blueprint that is on the workbench.</summary>
    public Image selected { get; } = button.AddHighlight().Fill(0);

    public Signal onClick { get; } = new();

    public override IEnumerable<PadCommand> Commands => [new(PadControl.Confirm, "Choose", Input.SelectBlueprint)];

    public void Press()
    {
        // A stopped component or an unusable button ignores the press.
        if (IsRunning && Widget.IsUsable) onClick.Raise();
    }

    protected override void OnCreate() => Widget.PointerClick.Listen(pointer =>
    {
        if (pointer.Button == PointerButton.Primary) Press();
    });
}
