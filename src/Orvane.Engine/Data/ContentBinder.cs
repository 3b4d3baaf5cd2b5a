/*
 * Builds typed objects from parsed YAML by reflection, with Read calling itself for each nested
 * value and picking a reader by the declared type and the form of the node. An object is made in
 * two steps, constructor arguments first and remaining properties after, and ContentShape decides
 * which key belongs to which member. Data has to be set before Fill is called, because ids are
 * looked up there and may lead to objects not yet filled. Objects with rules of their own gather
 * in toCheck until the caller has filled everything and calls Check.
 */
using System.Collections;
using System.Reflection;
using YamlDotNet.RepresentationModel;
using Values = System.Collections.Generic.Dictionary<Orvane.Engine.Data.ContentShape.Member, Orvane.Engine.Data.ContentPlace>;

namespace Orvane.Engine.Data;

/// <summary>Turns the values of a content file into objects of the types that their members declare.</summary>
sealed class ContentBinder(ContentFolder folder, Func<IArtLibrary> art, TemplateLibrary templates, Assembly types)
{
    /// <summary>
    /// A lookup, because classes in different namespaces may share a name, and because an unknown
    /// name gives an empty group instead of throwing. FindType then picks by family.
    /// </summary>
    readonly Lazy<ILookup<string, Type>> typesByName =
        new(() => types.GetTypes().Where(type => !type.IsAbstract).ToLookup(type => type.Name));
    readonly List<(ICheckedContent Content, ContentPlace Place)> toCheck = [];

    /// <summary>What ids refer to.</summary>
    public DataLibrary Data { get; set; } = new([]);

    public Type FindType(string name, Type family, ContentPlace place) =>
        typesByName.Value[name].FirstOrDefault(family.IsAssignableFrom) ?? throw place.Fault($"'{name}' is not a kind of {family.Name}");

    public object Read(ContentPlace place, Type type)
    {
        // An int? is read as an int, since the tests below compare exact types.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Scalars must come first: a string is itself IEnumerable and would otherwise be refused
        // as a collection below.
        if (ContentScalars.Read(place, type) is { } scalar) return scalar;
        if (IsGeneric(type, typeof(IReadOnlyList<>))) return ReadList(place, type.GenericTypeArguments[0]);
        if (IsGeneric(type, typeof(IReadOnlyDictionary<,>))) return ReadDictionary(place, type.GenericTypeArguments);
        // List<T>, arrays and other collections end here. The fault lies in the class that
        // declares the member, not in the file, so it is no ContentException.
        if (type.IsAssignableTo(typeof(IEnumerable))) throw new NotSupportedException($"{place.Entry}: shared content must be read-only.");
        // A data object is given by id, so a mapping in its place faults when Resolve asks for its
        // text. For other types an untagged scalar is a name, while a lone '!Kind' goes on to
        // ReadObject.
        if (type.IsAssignableTo(typeof(DataObject)) || (place.Node is YamlScalarNode && place.Node.Tag.IsEmpty)) return Resolve(place, type);
        return ReadObject(place, place.Node.Tag.IsEmpty ? type : FindType(place.Node.Tag.Value.TrimStart('!'), type, place));
    }

    /// <summary>Sets the members of an object that already exists. Of two pairs with one key the later holds.</summary>
    public void Fill(object target, ContentPlace place, IEnumerable<(ContentPlace Key, ContentPlace Value)> pairs) =>
        SetProperties(target, place, Match(ContentShape.Of(target.GetType()), pairs));

    /// <summary>Asks everything read since the last call whether it keeps its own rules.</summary>
    public void Check()
    {
        // A rule may look at objects reached by id, which can be filled later than the one that
        // refers to them; hence the wait.
        foreach (var (content, place) in toCheck)
        {
            if (content.FindFault() is { } fault) throw place.Fault(fault);
        }
        toCheck.Clear();
    }

    static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static Values Match(ContentShape shape, IEnumerable<(ContentPlace Key, ContentPlace Value)> pairs)
    {
        Values values = [];
        foreach (var (key, value) in pairs)
        {
            var member = shape.Find(key.Text) ?? throw key.Fault($"unknown key '{key.Text}'; the keys here are {shape.Keys}");
            // Overwriting is what makes 'like' work: the model's pairs come first, so a turnip
            // like radish keeps gold 10 but replaces the title with its own.
            values[member] = value;
        }
        return values;
    }

    /// <summary>
    /// Zip stops at the shorter side: two values for three parameters leave the third to its
    /// default, or to a fault if it is required.
    /// </summary>
    static Values MatchInOrder(ContentShape shape, ContentPlace list) => list.Items() is var items && items.Count <= shape.Parameters.Length
        ? shape.Parameters.Zip(items).ToDictionary()
        : throw list.Fault($"this list takes at most {shape.Parameters.Length} values");

    Array ReadList(ContentPlace place, Type itemType)
    {
        // Items go straight to Read, so a ~ among them is not null but the text "~". A record in
        // list form needs its own brackets here, as in [[1, 2]], or each value is taken for an
        // item.
        var items = place.Items();
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(Read(items[i], itemType), i);
        return array;
    }

    IDictionary ReadDictionary(ContentPlace place, Type[] keyAndValue)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyAndValue))!;
        // Keys are converted too, so two spellings of one enum name meet in one key, and the later
        // value holds.
        foreach (var (key, value) in place.Pairs()) dictionary[Read(key, keyAndValue[0])] = Read(value, keyAndValue[1]);
        return dictionary;
    }

    object ReadObject(ContentPlace place, Type type)
    {
        if (type.IsAbstract) throw place.Fault($"say which kind of {type.Name} this is, as in '!Kind {{ key: value }}'");
        var shape = ContentShape.Of(type);
        // The empty scalar is what a '!Kind' with nothing after it leaves: every member then takes
        // its default, and a required one faults.
        var values = place.Node switch
        {
            YamlSequenceNode => MatchInOrder(shape, place),
            YamlScalarNode { Value: "" } => [],
            _ => Match(shape, place.Pairs()),
        };
        var arguments = Array.ConvertAll(shape.Parameters, parameter => IsGiven(parameter, values, place)
            ? ReadMember(values[parameter], parameter)
            : ((ParameterInfo)parameter.Declaration).DefaultValue);
        var target = Activator.CreateInstance(type, arguments)!;
        SetProperties(target, place, values);
        return target;
    }

    void SetProperties(object target, ContentPlace place, Values values)
    {
        foreach (var member in ContentShape.Of(target.GetType()).Members)
        {
            // Parameters already went in through the constructor. A property left out is not
            // touched, so it keeps what the constructor or its initializer gave it.
            if (member.Declaration is not PropertyInfo property || !IsGiven(member, values, place)) continue;
            property.SetValue(target, ReadMember(values[member], member));
        }
        if (target is ICheckedContent content) toCheck.Add((content, place));
    }

    /// <summary>
    /// For a required member this returns true or throws. The fault points at the owner, since a
    /// missing value has no place of its own.
    /// </summary>
    static bool IsGiven(ContentShape.Member member, Values values, ContentPlace owner) =>
        values.ContainsKey(member) || (member.IsRequired ? throw owner.Fault($"'{member.Key}' is missing") : false);

    /// <summary>
    /// Where null is not allowed, ~ is read as plain text: a string becomes "~", and an int faults
    /// as not a whole number.
    /// </summary>
    object? ReadMember(ContentPlace place, ContentShape.Member member) =>
        place.IsNothing && member.AllowsNothing() ? null : Read(place, member.Type);

    /// <summary>A bare name stands for something made elsewhere: a data object, a template, a map or a piece of art.</summary>
    object Resolve(ContentPlace place, Type type)
    {
        if (type.IsValueType) throw place.Fault($"a {type.Name} is expected here, as a list or as 'key: value' pairs");
        // The search asks for any DataObject, not the wanted type, so that an id of the wrong kind
        // is reported as such below and not as missing.
        var found = type.IsAssignableTo(typeof(DataObject)) ? Data.Find<DataObject>(place.Text)
            : type == typeof(Template) ? templates.Find(place.Text)
            : type == typeof(MapPlan) ? MapPlan.Load(folder, place.Text)
            : FindArt(place.Text, type);
        if (found is null) throw place.Fault($"there is no {type.Name} named '{place.Text}'");
        return type.IsInstanceOfType(found) ? found : throw place.Fault($"'{place.Text}' is a {found.GetType().Name}, not a {type.Name}");
    }

    object? FindArt(string name, Type type)
    {
        // The type is known only at run time, so the generic method is called by reflection, which
        // writes the out value back into the second slot. DoNotWrapExceptions lets a
        // ContentException from the library through as itself.
        object?[] arguments = [name, null];
        typeof(IArtLibrary).GetMethod(nameof(IArtLibrary.TryGet))!.MakeGenericMethod(type)
            .Invoke(art(), BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        return arguments[1];
    }
}
