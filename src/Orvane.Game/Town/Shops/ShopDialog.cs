/*
 * Gives the shop dialogs their hidden backdrop, frame, close button and opening animation. A
 * derived class fills the frame in its constructor, calls Open with a title to show it, and
 * settles the deal in OnBuy.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A small panel over a shop's list, where a deal is settled.</summary>
public abstract class ShopDialog : Behaviour
{
    const float SmallScale = 0.9f;
    const float PopSeconds = 0.12f;

    readonly Widget backdrop;

    protected ShopDialog(Widget screen)
    {
        backdrop = screen.AddBackdrop().Hidden();
        Frame = new Panel(backdrop, GetType().Name).Wide(800).AsColumn(gap: 24);
        // OnClose is virtual, so the button runs the derived class's override where there is one.
        Frame.AddCloseButton().OnClick(OnClose);
    }

    public Signal Closed { get; } = new();

    protected static InventoryManager Inventories => InventoryManager._Instantiate;
    protected static WorldManager Wallet => WorldManager.Current;

    protected Panel Frame { get; }

    public abstract void OnBuy();

    public virtual void OnClose()
    {
        // The panel is hidden before the signal goes out, so listeners find it already closed.
        backdrop.IsActive = false;
        Closed.Raise();
    }

    protected static void Play(string sound) => GameSoundAudioSource.instance.PlayOneShot(sound);

    /// <summary>The button that closes the deal.</summary>
    protected KitButton AddBuyButton(string caption = "", string? icon = null)
    {
        var button = Frame.AddButton(caption, icon: icon).Sized(420, 112).OnClick(OnBuy);
        button.Name = "BuyButton";
        return button;
    }

    protected void Open(string title)
    {
        Frame.TitleText.Text = title;
        backdrop.IsActive = true;
        // A tween left from an earlier opening would go on changing the scale, so it is stopped
        // before the panel is set to 0.9 and grown to 1.
        Frame.KillTweens();
        Frame.Scale = new Vector2(SmallScale);
        Frame.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
