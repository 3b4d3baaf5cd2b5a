namespace Orvane.Engine.BehaviourTrees;

/// <summary>The words that trees are written in; meant for <c>using static</c>.</summary>
public static class Tree
{
    /// <summary>One after another, failing as soon as one fails.</summary>
    public static TreeTask Sequence(params TreeTask[] steps) => new InTurn(goesOnAfter: true, steps);

    /// <summary>Tries each in turn, succeeding as soon as one succeeds.</summary>
    public static TreeTask Selector(params TreeTask[] choices) => new InTurn(goesOnAfter: false, choices);

    /// <summary>All at once, until all have succeeded or one fails.</summary>
    public static TreeTask Parallel(params TreeTask[] tasks) => new Together(isRace: false, tasks);

    /// <summary>All at once, ending as the first to end does.</summary>
    public static TreeTask Race(params TreeTask[] tasks) => new Together(isRace: true, tasks);

    /// <summary>The sequence over and over however it ends, beginning at most once a frame.</summary>
    public static TreeTask Repeat(params TreeTask[] steps) => new Loop(Sequence(steps), endsOn: null);

    /// <summary>As <see cref="Repeat"/>, but succeeds once the sequence fails.</summary>
    public static TreeTask RepeatUntilFailure(params TreeTask[] steps) => new Loop(Sequence(steps), endsOn: false);

    /// <summary>As <see cref="Repeat"/>, but succeeds once the sequence does.</summary>
    public static TreeTask RepeatUntilSuccess(params TreeTask[] steps) => new Loop(Sequence(steps), endsOn: true);

    /// <summary>A sequence whose failure does not matter.</summary>
    public static TreeTask Optional(params TreeTask[] steps) => Selector(Sequence(steps), Succeed());

    /// <summary>A sequence that is cut short, and fails, in the first frame in which the condition does not hold.</summary>
    public static TreeTask While(Func<bool> condition, params TreeTask[] steps) =>
        Race(Sequence(WaitUntil(() => !condition()), Fail()), Sequence(steps));

    /// <summary>On the event, drops the task for the response and ends as that does. The event again restarts the response.</summary>
    public static TreeTask On(this TreeTask task, string eventName, params TreeTask[] response) =>
        new Interruptible(task, eventName, Sequence(response));

    /// <summary>On the event, drops the task and fails.</summary>
    public static TreeTask FailOn(this TreeTask task, string eventName) => task.On(eventName, Fail());

    public static TreeTask If(Func<bool> condition) => new Inline(_ => condition());

    public static TreeTask Do(Action action) => If(() =>
    {
        action();
        return true;
    });

    public static TreeTask Succeed() => If(() => true);

    public static TreeTask Fail() => If(() => false);

    public static TreeTask WaitUntil(Func<bool> condition) => new Inline(_ => condition() ? true : null);

    public static TreeTask WaitFor(float seconds) => WaitFor(() => seconds);

    public static TreeTask WaitFor(Func<float> seconds) => new Inline(elapsed => elapsed >= seconds() ? true : null);

    sealed class Inline(Func<float, bool?> outcomeAfter) : TreeTask
    {
        protected override void OnUpdate()
        {
            if (outcomeAfter(ElapsedTime) is { } success) End(success);
        }
    }

    sealed class InTurn(bool goesOnAfter, TreeTask[] children) : TreeTask(children)
    {
        int current;

        protected override void OnExecute() => current = 0;

        protected override void OnUpdate()
        {
            for (; IsRunning && current < Children.Length; current++)
            {
                if (Children[current].Tick(Owner) is not { } success) return;
                if (success != goesOnAfter) End(success);
            }

            End(goesOnAfter);
        }
    }

    sealed class Together(bool isRace, TreeTask[] children) : TreeTask(children)
    {
        bool isUnderWay;

        protected override void OnExecute() => isUnderWay = false;

        protected override void OnUpdate()
        {
            var areAllDone = true;
            foreach (var child in Children)
            {
                if (!IsRunning || (isUnderWay && !child.IsRunning)) continue;
                if (child.Tick(Owner) is not { } success) areAllDone = false;
                else if (isRace || !success) End(success);
            }

            isUnderWay = true;
            if (areAllDone) End(true);
        }
    }

    sealed class Loop(TreeTask body, bool? endsOn) : TreeTask(body)
    {
        protected override void OnUpdate()
        {
            if (Children[0].Tick(Owner) is { } outcome && outcome == endsOn) End(true);
        }
    }

    sealed class Interruptible(TreeTask task, string awaited, TreeTask response) : TreeTask(task, response)
    {
        bool isResponding;

        TreeTask Current => Children[isResponding ? 1 : 0];

        protected override void OnExecute() => isResponding = false;

        protected override void OnUpdate() => Mirror(Current);

        private protected override bool Take(string eventName)
        {
            if (eventName != awaited) return false;
            Current.Interrupt();
            isResponding = true;
            return true;
        }
    }
}
