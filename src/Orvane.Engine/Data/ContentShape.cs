/*
 * Works out by reflection which keys a type accepts, and keeps the result per type for the life of
 * the program. ContentBinder reads Parameters to build the constructor's arguments, Members to set
 * the rest, and Find to match a key from a file. The order of Parameters is that of the
 * constructor, which records written as lists depend on.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Orvane.Engine.Data;

/// <summary>What a content file may say about a type: its constructor's parameters, then its other settable properties.</summary>
sealed class ContentShape
{
    static readonly ConcurrentDictionary<Type, ContentShape> Known = [];

    ContentShape(Type type)
    {
        // The public constructor with the most parameters counts. A struct that declares none has
        // an empty list here, and so no parameters.
        var parameters = type.GetConstructors().Select(constructor => constructor.GetParameters()).MaxBy(list => list.Length) ?? [];
        Parameters = [.. parameters.Select(MemberFor)];
        // An init accessor counts as a public setter. A property that a parameter answers to is
        // dropped, so a record's Gold is passed to the constructor and not set a second time.
        var properties = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            .Where(property => !Parameters.Any(parameter => parameter.AnswersTo(property.Name)))
            .Select(MemberFor);
        Members = [.. Parameters, .. properties];
    }

    public Member[] Parameters { get; }
    public Member[] Members { get; }
    public string Keys => string.Join(", ", Members.Select(member => member.Key));

    public static ContentShape Of(Type type) => Known.GetOrAdd(type, static type => new ContentShape(type));

    /// <summary>
    /// The exact name wins, which keeps members apart that differ only in case or leading
    /// underscores.
    /// </summary>
    public Member? Find(string key) =>
        Array.Find(Members, member => member.Name == key) ?? Array.Find(Members, member => member.AnswersTo(key));

    static Member MemberFor(ParameterInfo parameter) => new(parameter.Name!, parameter.ParameterType, !parameter.IsOptional, parameter);

    /// <summary>
    /// The compiler puts this attribute on properties declared 'required'.
    /// </summary>
    static Member MemberFor(PropertyInfo property) =>
        new(property.Name, property.PropertyType, property.IsDefined(typeof(RequiredMemberAttribute)), property);

    public sealed record Member(string Name, Type Type, bool IsRequired, ICustomAttributeProvider Declaration)
    {
        /// <summary>The name as content files spell it.</summary>
        public string Key => JsonNamingPolicy.CamelCase.ConvertName(Name.TrimStart('_'));

        /// <summary>
        /// Covers both int? and annotated references such as string?. A type compiled without
        /// nullable annotations reports Unknown, which counts as not allowed.
        /// </summary>
        public bool AllowsNothing()
        {
            var context = new NullabilityInfoContext();
            var nullability = Declaration is PropertyInfo property ? context.Create(property) : context.Create((ParameterInfo)Declaration);
            return nullability.WriteState == NullabilityState.Nullable;
        }

        /// <summary>
        /// "_gold", "Gold" and "GOLD" all match one another.
        /// </summary>
        public bool AnswersTo(string key) =>
            Name.AsSpan().TrimStart('_').Equals(key.AsSpan().TrimStart('_'), StringComparison.OrdinalIgnoreCase);
    }
}
