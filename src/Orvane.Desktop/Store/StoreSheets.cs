/*
 * Builds the login and leaderboard sheets for LocalStore. Both start in Open, which makes a new
 * canvas with a backdrop and a panel on it, and both show the account card. Their buttons destroy
 * the whole canvas, so nothing is kept between showings.
 */
namespace Orvane.Desktop;

/// <summary>The local store's own screens. Each lies over the game until it is answered.</summary>
static class StoreSheets
{
    const string AccountName = "本机玩家";
    const float PopSeconds = 0.12f;
    const float SmallScale = 0.8f;

    public static void ShowLogin(Node parent, Action confirm, Action cancel)
    {
        var sheet = Open(parent, "账号登录");
        AddAccountCard(sheet, "本地账号");
        sheet.AddText("这是一个本地账号，只保存在这台电脑上，\n不需要联网，也不会上传任何资料。");
        var answers = sheet.Row(gap: 56);
        // Login's task can be completed only once, and a second SetCanceled or SetResult would
        // throw, so either answer also takes the sheet away.
        var no = answers.AddButton("取消", ButtonLook.Plain).OnClick(sheet.Canvas.Destroy).OnClick(cancel);
        var yes = answers.AddButton("确认登录").OnClick(sheet.Canvas.Destroy).OnClick(confirm);
        (yes.Shortcuts, no.Shortcuts) = (KeyGroups.Confirm, KeyGroups.Back);
    }

    public static void ShowLeaderboard(Node parent, Standing standing)
    {
        var sheet = Open(parent, "收获排行榜");
        sheet.AddCloseButton().OnClick(sheet.Canvas.Destroy);
        // There is only one account, so any submission puts it first. A Standing of 8, 5 and 2
        // reads as 2 harvests with a best of 5, and 8 as the large figure beside them.
        var record = standing.Submissions == 0 ? "还没有上榜，去收获作物吧！" : $"第 1 名 · 收获 {standing.Submissions} 次 · 单次最多 {standing.Best}";
        AddAccountCard(sheet, record).AddText($"{standing.Total}", Theme.Heading);
        sheet.AddText("本地排行榜只记录这台电脑上的成绩。", Theme.Note);
    }

    static Panel Open(Node parent, string title)
    {
        var backdrop = new ScreenCanvas(parent, nameof(StoreSheets), CanvasOrder.Store).AddBackdrop();
        var sheet = new Panel(backdrop, title) { Scale = new Vector2(SmallScale) }.Wide(900).AsColumn(gap: 36);
        // Grows from 0.8 to full size in 0.12 seconds, in real time rather than the game's.
        sheet.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        return sheet;
    }

    static Image AddAccountCard(Panel sheet, string note)
    {
        var card = sheet.AddCard().Padded(28, 20).AsRow(gap: 28, Anchor.Left);
        card.AddIcon("title/logo", side: 150);
        var lines = card.Column(gap: 4).FillWidth();
        lines.AddText(AccountName, Theme.Heading, Anchor.Left);
        lines.AddText(note, Theme.Note, Anchor.Left);
        return card;
    }
}
