namespace Orvane.Game.Farm;

/// <summary>
/// A facility that the player gives something to do. Until then, and whenever a supply has run out, it keeps a prompt in its bubble.
/// </summary>
public abstract class WorkingFacility(FacilityBody body, FacilityPlan plan, int units) : PlaceItem(body, units)
{
    /// <summary>The most seconds that anything can have to go.</summary>
    protected const int LongestWait = 9999;

    bool isPrompting;
    Supply? promptedFor;

    // Made once, as it is called every second.
    Action? work;

    /// <summary>Nothing has been chosen for it yet.</summary>
    protected abstract bool IsIdle { get; }

    /// <summary>The name of its prompt while it is idle.</summary>
    protected abstract string IdleIcon { get; }

    /// <summary>What a tap shows while it is at work.</summary>
    protected abstract Sprite? InteractiveBubbleSprite { get; }

    /// <summary>What it cannot go on without.</summary>
    protected virtual Supply? Shortage => null;

    bool NeedsPrompt => IsIdle || Shortage is not null;

    public override void OnPlay()
    {
        base.OnPlay();
        RefreshPrompt();
    }

    public override void Unselect()
    {
        base.Unselect();
        RefreshPrompt();
    }

    public override void OnTouch()
    {
        if (!NeedsPrompt) _InteractiveBubbleUI.ShowIcon(InteractiveBubbleSprite);
    }

    public override void CancelTouch(bool SelfClick)
    {
        if (NeedsPrompt && !PlaceHUD.instance.IsOpen) return;
        isPrompting = false;
        base.CancelTouch(SelfClick);
    }

    public sealed override void OnSecond()
    {
        if (!IsIdle) Change(WorkCause, work ??= Work);
        RefreshPrompt();
    }

    /// <summary>Puts up the prompt that its state calls for, or takes down one that no longer applies.</summary>
    public void RefreshPrompt()
    {
        if (!NeedsPrompt)
        {
            if (isPrompting) CancelTouch(false);
            return;
        }

        var shortage = IsIdle ? null : Shortage;
        if (PlaceHUD.instance.IsOpen || (isPrompting && promptedFor == shortage)) return;
        (isPrompting, promptedFor) = (true, shortage);
        if (shortage is null) _InteractiveBubbleUI.ShowIcon(null);
        else _InteractiveBubbleUI.ShowInfo(shortage.Prompt, shortage.Price);
    }

    public void ShowInteractiveBubbleUI(bool show)
    {
        if (show) RefreshPrompt();
        else CancelTouch(false);
    }

    /// <summary>The player has tapped its bubble.</summary>
    public abstract void OnInteractiveBubble();

    protected override void OnCreate()
    {
        base.OnCreate();
        _InteractiveBubbleUI.Node.LocalPosition = plan.Bubble;
        _InteractiveBubbleUI.DisabledIcon = Sprites.Get(IdleIcon);
        _InteractiveBubbleUI.InteractiveEvent.Listen(OnInteractiveBubble);
        ListenWhileEnabled<bool>(ShowInteractiveBubbleUIEvent, ShowInteractiveBubbleUI);
    }

    /// <summary>What its work is entered as in the ledger.</summary>
    protected virtual string WorkCause => "growing";

    /// <summary>One second's work.</summary>
    protected virtual void Work() { }
}
