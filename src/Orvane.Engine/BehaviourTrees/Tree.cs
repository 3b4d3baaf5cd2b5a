namespace Orvane.Engine.BehaviourTrees;

/// <summary>The words that trees are written in; meant for <c>using static</c>.</summary>
public static class Tree
{
    /// <summary>One after another, failing as soon as one fails.</summary>
    public static TreeTask Sequence(params TreeTask[] steps) => new InTurnTask(goesOnAfter: true, steps);

    /// <summary>Tries each in turn, succeeding as soon as one succeeds.</summary>
    public static TreeTask Selector(params TreeTask[] choices) => new InTurnTask(goesOnAfter: false, choices);

    /// <summary>All at once, ending as the first to end does.</summary>
    public static TreeTask Race(params TreeTask[] tasks) => new RaceTask(tasks);

    /// <summary>The sequence over and over however it ends, beginning at most once a frame.</summary>
    public static TreeTask Repeat(params TreeTask[] steps) => new LoopTask(Sequence(steps), endsOn: null);

    /// <summary>As <see cref="Repeat"/>, but succeeds once the sequence fails.</summary>
    public static TreeTask RepeatUntilFailure(params TreeTask[] steps) => new LoopTask(Sequence(steps), endsOn: false);

    /// <summary>As <see cref="Repeat"/>, but succeeds once the sequence does.</summary>
    public static TreeTask RepeatUntilSuccess(params TreeTask[] steps) => new LoopTask(Sequence(steps), endsOn: true);

    /// <summary>A sequence whose failure does not matter.</summary>
    public static TreeTask Optional(params TreeTask[] steps) => Selector(Sequence(steps), Succeed());

    /// <summary>On the event, drops the task for the response and ends as that does. The event again restarts the response.</summary>
    public static TreeTask On(this TreeTask task, string eventName, params TreeTask[] response) =>
        new InterruptibleTask(task, eventName, Sequence(response));

    /// <summary>On the event, drops the task and fails.</summary>
    public static TreeTask FailOn(this TreeTask task, string eventName) => task.On(eventName, Fail());

    public static TreeTask If(Func<bool> condition) => new InlineTask(_ => condition());

    public static TreeTask Do(Action action) => If(() =>
    {
        action();
        return true;
    });

    public static TreeTask Succeed() => If(() => true);

    public static TreeTask Fail() => If(() => false);

    public static TreeTask WaitUntil(Func<bool> condition) => new InlineTask(_ => condition() ? true : null);

    public static TreeTask WaitFor(float seconds) => WaitFor(() => seconds);

    public static TreeTask WaitFor(Func<float> seconds) => new InlineTask(elapsed => elapsed >= seconds() ? true : null);
}
