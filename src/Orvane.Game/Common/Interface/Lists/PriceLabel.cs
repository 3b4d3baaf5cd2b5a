namespace Orvane.Game.Common;

/// <summary>An amount and its coin, in red while the player cannot pay it.</summary>
public sealed class PriceLabel(Widget parent, TextStyle? style = null) : Label(parent, "", style ?? Theme.Strong, Anchor.Right)
{
    public int Price { get; private set; }

    /// <summary>The amount and a coin, for any label.</summary>
    public static string InGold(long amount) => In("Gold", amount);

    /// <param name="currency">The name of an inline picture.</param>
    public static string In(string currency, long amount) => $"{amount}<sprite name=\"{currency}\">";

    /// <param name="currency">The name of an inline picture.</param>
    public void Show(int price, int funds, string currency = "Gold")
    {
        Price = price;
        Text = In(currency, price);
        Recolour(funds);
    }

    public void Recolour(int funds) => Tint = funds < Price ? Theme.Bad : Style.Color;
}
