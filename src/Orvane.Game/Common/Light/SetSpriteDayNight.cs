namespace Orvane.Game.Common;

/// <summary>A room's window, which shows the day or the night outside.</summary>
public sealed class SetSpriteDayNight(SpriteRenderer spriteRenderer) : LampListener
{
    public required HoemWindowItem Item { get; set; }
    public int SkinIndex { get; set; }

    public override void OnLightChangeEventCalled(bool LightSwitch)
    {
        var skins = LightSwitch ? Item.NightSkins : Item.DaySkins;
        // The index may come from a save made when the window had more skins.
        spriteRenderer.Sprite = skins[Math.Clamp(SkinIndex, 0, skins.Count - 1)];
    }
}
