namespace Orvane.Game.Farm;

// A visitor who asks the player where to find something.
public sealed partial class Buyer
{
    const int MostGifts = 5;

    static readonly Vector2 BubbleTip = new(0, 1.6f);

    bool isWaitingForAnswer;

    /// <summary>None until they first ask.</summary>
    public InteractiveBubbleUI? _InteractiveBubbleUI { get; private set; }

    /// <summary>The id of what they are looking for.</summary>
    public string AskInfo { get; set; } = "";

    /// <summary>The player has tapped their bubble, and is looking for the answer.</summary>
    public bool IsBeingAnswered => MapManager.instance.NPCAgentAsk == this && PlaceHUD.instance is { IsOpen: true, State: PlaceHUDState.Ask };

    static Sprite _InteractiveBubbleUIIcon => Sprites.Get("icon/question");

    /// <summary>The thanks for an answer, whoever gives it.</summary>
    public static void GiveGifts(Vector2 from, Dice dice) => AddtemIconUI.AddItemIconGift(dice.Range(1, MostGifts + 1), from, true, "a visitor's gift");

    public void StartAsking()
    {
        isWaitingForAnswer = true;
        animator.IdleDirection = CharacterAnimator.TowardsViewer;
        ShowAskUI();
    }

    /// <summary>Lets somebody else ask, and spares the player looking any further.</summary>
    public void StopAsking()
    {
        isWaitingForAnswer = false;
        CancelAskUI(false);
        if (IsBeingAnswered) PlaceHUD.instance.Close();
        if (MapManager.instance.NPCAgentAsk == this) MapManager.instance.NPCAgentAsk = null;
    }

    public void ShowAskUI()
    {
        if (PlaceHUD.instance.IsOpen) return;
        if (_InteractiveBubbleUI is null)
        {
            _InteractiveBubbleUI = InteractiveBubbleUI.Build(Node, BubbleTip);
            _InteractiveBubbleUI.InteractiveEvent.Listen(OnInteractiveBubble);
        }

        _InteractiveBubbleUI.ShowIcon(_InteractiveBubbleUIIcon);
    }

    public void CancelAskUI(bool SelfClick) => _InteractiveBubbleUI?.Hide(SelfClick);

    public void ShowInteractiveBubbleUI(bool show)
    {
        if (!show) CancelAskUI(false);
        else if (isWaitingForAnswer) ShowAskUI();
    }

    public void OnInteractiveBubble()
    {
        if (MapManager.instance.GetAskInfoTargetPlaceItem(AskInfo)) PlaceHUD.instance.LoadNpcAskInfo(AskInfo);
    }

    /// <summary>The player has pointed them to a facility.</summary>
    public void SetAskTarget(PlaceItem placeItem) => TakeAnswer(placeItem, placeItem.CanBuy(Budget, out var unit), unit);

    /// <summary>The player has pointed them to one unit of a facility.</summary>
    public void SetAskTarget(PlaceItem placeItem, int Index) => TakeAnswer(placeItem, placeItem.CanBuy(Budget, Index), Index);

    void TakeAnswer(PlaceItem facility, bool canBuy, int unit)
    {
        if (!canBuy)
        {
            MiniPopUpUI.instance.OpenMiniPopUp("暂无可寻！", facility.Node.Position, "Warning");
            return;
        }

        Reserve(facility, unit);
        owner.SendEvent(FarmBoard.SetAskTarget);
        GiveGifts(facility.Node.Position, Dice);
        PlaceHUD.instance.OnUnselect();
    }
}
