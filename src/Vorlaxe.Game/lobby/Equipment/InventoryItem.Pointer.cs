namespace Vorlaxe.Game;

// Tapping an item selects it; dragging it carries a copy to the cell on which it is dropped.
public sealed partial class InventoryItem : IPressable, IDraggable
{
    Inventory Cell => Object.GetInParents<Inventory>()!;

    InventoryItem followMouseItem => equipPanel.followMouseItem;

    void IPressable.OnPress(PointerEvent pointer) => equipPanel.HideTutorial();

    void IPressable.OnTap(PointerEvent pointer)
    {
        PlayClick();
        equipPanel.ShowItemInfo(Cell.inventoryIndex, this);
    }

    void IDraggable.OnBeginDrag(PointerEvent pointer)
    {
        HideThis();
        followMouseItem.Object.Active = true;
        followMouseItem.Transform.Position = Transform.Position;
        followMouseItem.SetInventoryItem(this);
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        if (followMouseItem.Object.Active)
            followMouseItem.Transform.PlaceAtScreen(pointer.Position);
    }

    void IDraggable.OnEndDrag(PointerEvent pointer)
    {
        ShowThis();
        followMouseItem.Object.Active = false;

        // A second finger may have sold the item, or moved it away, during the drag.
        if (Cell.HoldsItem && pointer.Over?.GetInParents<Inventory>() is { IsLocked: false } target && target != Cell)
            equipPanel.Drop(Cell, target);
    }
}
