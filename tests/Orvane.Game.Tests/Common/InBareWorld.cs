using Orvane.Game.Common;
using Orvane.Testing;

namespace Orvane.Game.Tests;

/// <summary>The real game, started in a <see cref="BareWorld"/> that has not loaded yet.</summary>
public abstract class InBareWorld
{
    protected InBareWorld() => Game.WithScene(new Scene(nameof(BareWorld), BareWorld.BuildIndex, BareWorld.Build)).Start(nameof(BareWorld));

    protected HeadlessGame Game { get; } = new();
    protected Node Root => Game.Root;
    protected BareWorld World => Root.Get<BareWorld>();
}
