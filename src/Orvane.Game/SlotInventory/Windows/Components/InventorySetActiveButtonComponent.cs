namespace Quillon.Inventory.Components;

/// <summary>Makes a button show or hide an object.</summary>
public sealed class InventorySetActiveButtonComponent(Node sceneObject, bool value) : Behaviour
{
    public void Set() => sceneObject.IsActive = value;

    protected override void OnCreate() => Node.Get<Button>().Clicked.Listen(Set);
}
