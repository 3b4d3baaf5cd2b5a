using Orvane.Desktop;

namespace Orvane.Game.Tests;

// Alone, since tests elsewhere save records of their own making, which the game never does, and the contracts are the process's.
[CollectionDefinition(nameof(SavedRecordsTests), DisableParallelization = true)]
[Collection(nameof(SavedRecordsTests))]
public sealed class SavedRecordsTests
{
    static readonly HashSet<System.Reflection.Assembly> GamesOwn = [typeof(Runtime).Assembly, typeof(OrvaneGame).Assembly, typeof(GameSetup).Assembly];

    /// <summary>A type saved by reflection costs a stall the first time: a record added to the saves must be added to the list too.</summary>
    [Fact]
    public void Every_record_that_a_player_saves_and_loads_has_its_contract_made_ahead()
    {
        _ = RichSave.Files;
        var before = SaveContracts.Undescribed.ToHashSet();
        new HeadlessGame().WithRichSave().StartTown();

        Assert.DoesNotContain(SaveContracts.Undescribed.Except(before), type => PartsOf(type).Any(part => GamesOwn.Contains(part.Assembly)));
    }

    static IEnumerable<Type> PartsOf(Type type) =>
        [type, .. type.GetGenericArguments().SelectMany(PartsOf), .. type.GetElementType() is { } element ? PartsOf(element) : []];
}
