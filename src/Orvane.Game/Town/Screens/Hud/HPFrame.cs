/*
 * Keeps the stamina bar's length and colour in step with the player's HP, by listening to the HP
 * event while enabled and reading the current value on being enabled.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The stamina bar: green, then gold from half way down, and red once the player is tired.</summary>
public sealed class HPFrame(ProgressBar _Image) : Behaviour
{
    public static HPFrame Build(Widget parent)
    {
        var plate = parent.AddPlate().Tall(120).Padded(new Insets(24, 18, 32, 22)).AsRow(gap: 8);
        plate.AddIcon("icon/stamina", side: 60);
        return plate.Add(new HPFrame(new ProgressBar(plate).Sized(220, 48)));
    }

    public void OnHPChangeEventCalled(int hp)
    {
        _Image.Show(hp, TownGameManager.FullHP);
        // Cases are tried from the lowest limit up, and both limits are inclusive: exactly half of
        // FullHP is already gold.
        _Image.Bar.Sprite = Sprites.Get(hp switch
        {
            <= TownGameManager.TiredHP => "ui/bar/red",
            <= TownGameManager.FullHP / 2 => "ui/bar/gold",
            _ => "ui/bar/green",
        });
    }

    protected override void OnCreate() => ListenWhileEnabled<int>(GameEvents.Current.OnHPEvent, OnHPChangeEventCalled);

    /// <summary>
    /// Catches up on changes missed while disabled, and shows a full bar if there is no game
    /// manager yet.
    /// </summary>
    protected override void OnEnable() => OnHPChangeEventCalled(Live.Find<TownGameManager>()?.HP ?? TownGameManager.FullHP);
}
