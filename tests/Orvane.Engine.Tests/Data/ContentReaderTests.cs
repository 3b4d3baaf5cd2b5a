/*
 * Checks how YAML content becomes typed objects, and how faults in it are reported. Each test
 * writes files into a temporary folder and reads them with ReadLibrary, which finds the types
 * nested here by name in this assembly. Herb and its neighbours cover inheritance, references,
 * sheets, flags and tagged records. The art and template libraries hold one known name each, so
 * any other name is a fault.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine.Tests;

public sealed class ContentReaderTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly Template plot = new("Prefabs/Plot", _ => { });
    readonly ContentReader reader;

    public ContentReaderTests()
    {
        var templates = new TemplateLibrary();
        templates.Add(plot);
        reader = new ContentReader(new ContentFolder(folder.Root), () => new OneSprite(), templates, GetType().Assembly);
    }

    [Flags]
    public enum Weather { Sun = 1, Rain = 2, Snow = 4 }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Entries_are_typed_and_may_refer_to_each_other_in_any_order()
    {
        // Mint refers to sage, which is in a file read later and refers back to mint, so
        // references can be resolved only once all entries are known. Size is given by position
        // and offset by name, and effects mix both forms.
        folder.Write("data/a.yaml", """
            Herb:
              mint:
                title: 薄荷
                price: 12
                icon: leaf
                prefab: Prefabs/Plot
                tint: ff000080
                size: [2, 3]
                offset: { x: 0.5, y: -1 }
                weather: [sun, snow]
                next: sage
                effects: [!Heal [5], !Heal { amount: 7, isSlow: true }, !Nap ]
            """);
        // With like, an entry takes the values it does not set itself, even from an entry of the
        // base type. Last copies sage, which copies mint, and its ~ clears the inherited next. A
        // single id, as in south, is accepted where a list is expected.
        folder.Write("data/b.yaml", """
            RareHerb:
              sage: { like: mint, title: 鼠尾草, next: mint }
              last: { like: sage, price: 99, next: ~ }
            Garden:
              beds: { north: [mint, sage], south: last }
            """);
        folder.Write("data/empty.yaml", "# Nothing yet.");

        var data = reader.ReadLibrary("data");
        var (mint, sage, last) = (data.Get<Herb>("mint"), data.Get<Herb>("sage"), data.Get<Herb>("last"));
        Assert.Equal((12, "leaf", plot, Weather.Sun | Weather.Snow), (mint.Price, mint.icon?.Name, mint.Prefab, mint.Weather));
        // The last two digits of the tint are its alpha: hex 80 is 128 of 255.
        Assert.Equal((new Color(1, 0, 0, 128 / 255f), new Int2(2, 3), new Vector2(0.5f, -1)), (mint.Tint, mint.Size, mint.Offset));
        // Effects are records and so compare by value; the first Heal leaves IsSlow at its
        // default.
        Assert.Equal([new Heal(5), new Heal(7, IsSlow: true), new Nap()], mint.Effects);
        Assert.Equal((sage, mint, null), (mint.Next, sage.Next, last.Next));
        Assert.Equal((12, 99, mint.Size), (sage.Price, last.Price, last.Size));
        Assert.Equal([last], data.Sheet<Garden>().Beds["south"]);
        // Asking for Herb also gives the RareHerb entries, in the order of the files, whereas
        // asking for RareHerb does not find the plain mint.
        Assert.Equal([mint, sage, last], data.All<Herb>());
        Assert.Same(sage, data.FindByTitle<RareHerb>("鼠尾草"));
        Assert.Null(data.Find<RareHerb>("mint"));
    }

    /// <summary>
    /// Each entry becomes the third line of b.yaml, after a good one, and a.yaml supplies the mint
    /// and Garden that some rows clash with or refer to. Rows that expect an empty text check only
    /// the file and line, because any message contains it. The 8 is refused although an enum can
    /// hold any number.
    /// </summary>
    [Theory]
    [InlineData("bad: { price: 1, prize: 2 }", "Herb/bad: unknown key 'prize'")]
    [InlineData("bad: { title: 草 }", "Herb/bad: 'price' is missing")]
    [InlineData("bad: { price: 1.5 }", "Herb/bad/price: '1.5' is not a whole number")]
    [InlineData("bad: { price: ~ }", "is not a whole number")]
    [InlineData("bad: { price: -1 }", "Herb/bad: it pays to buy it")]
    [InlineData("bad: { price: 1, icon: twig }", "there is no Sprite named 'twig'")]
    [InlineData("bad: { price: 1, prefab: ../x }", "there is no Template named '../x'")]
    [InlineData("bad: { price: 1, next: nettle }", "there is no Herb named 'nettle'")]
    [InlineData("bad: { price: 1, next: Garden }", "is a Garden, not a Herb")]
    [InlineData("bad: { price: 1, weather: [sun, 8] }", "weather[1]: '8' is not one of Sun, Rain, Snow")]
    [InlineData("bad: { price: 1, size: [1] }", "'y' is missing")]
    [InlineData("bad: { price: 1, size: [1, 2, 3] }", "at most 2")]
    [InlineData("bad: { price: 1, size: 4 }", "Int2 is expected")]
    [InlineData("bad: { price: 1, effects: { amount: 1 } }", "which kind of Effect")]
    [InlineData("bad: { price: 1, effects: !Herb {} }", "'Herb' is not a kind of Effect")]
    [InlineData("bad: { like: bad }", "circle")]
    [InlineData("a/b: { price: 1 }", "cannot be an id")]
    [InlineData("mint: { price: 1 }", "taken at content/data/a.yaml:1")]
    [InlineData("bad: { price: 1, price: 2 }", "Duplicate key")]
    [InlineData("bad: { price: [1 }", "")]
    [InlineData("bad: \"open", "")]
    public void A_fault_names_its_file_line_and_entry(string entry, string expected)
    {
        folder.Write("data/a.yaml", "Herb: { mint: { price: 1 } }\nGarden: { beds: {} }");
        folder.Write("data/b.yaml", $"Herb:\n  good: {{ price: 1 }}\n  {entry}");

        var message = Assert.Throws<ContentException>(() => reader.ReadLibrary("data")).Message;
        Assert.StartsWith("content/data/b.yaml:3: ", message);
        Assert.Contains(expected, message);
    }

    /// <summary>
    /// Price is the only required member, so its absence is a fault; the rest fall back to their
    /// defaults. FindFault returns null for a sound entry, and its text becomes the message
    /// otherwise.
    /// </summary>
    class Herb : DataObject
    {
        public required int Price { get; init; }
        public Template? Prefab { get; init; }
        public Color Tint { get; init; }
        public Int2 Size { get; init; }
        public Vector2 Offset { get; init; }
        public Weather Weather { get; init; }
        public Herb? Next { get; init; }
        public IReadOnlyList<Effect> Effects { get; init; } = [];

        public override string? FindFault() => Price < 0 ? "it pays to buy it" : null;
    }

    sealed class RareHerb : Herb;

    sealed class Garden : DataSheet
    {
        public required IReadOnlyDictionary<string, IReadOnlyList<Herb>> Beds { get; init; }
    }

    /// <summary>
    /// Being abstract, it cannot be made without a tag that says which record to use.
    /// </summary>
    abstract record Effect;

    sealed record Heal(int Amount, bool IsSlow = false) : Effect;

    sealed record Nap : Effect;

    sealed class OneSprite : IArtLibrary
    {
        /// <summary>
        /// Succeeds only for "leaf" asked for as a type that a Sprite can be cast to; for other
        /// types the cast yields null and so false.
        /// </summary>
        public bool TryGet<T>(string name, [NotNullWhen(true)] out T? asset) where T : class
        {
            asset = name == "leaf" ? new Sprite(name, () => throw new InvalidOperationException("Loading must draw nothing.")) as T : null;
            return asset is not null;
        }
    }
}
