using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine.Rendering;

/// <summary>Everything drawn for the game, by name: sprites, and the tile sets and animation sets made of them.</summary>
public interface IArtLibrary
{
    bool TryGet<T>(string name, [NotNullWhen(true)] out T? asset) where T : class;

    T Get<T>(string name) where T : class =>
        TryGet<T>(name, out var asset) ? asset : throw new ContentException($"content/art: there is no {typeof(T).Name} named '{name}'.");

    Sprite Sprite(string name) => Get<Sprite>(name);
}
