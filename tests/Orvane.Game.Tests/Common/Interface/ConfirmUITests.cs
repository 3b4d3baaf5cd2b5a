/*
 * Checks the yes-or-no dialog: a newer question replaces the older one, and each question takes
 * one answer. Tests tap the buttons and then play Settle seconds for the dialog to finish opening
 * or closing.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public class ConfirmUITests : InterfaceStage
{
    const float Settle = 0.2f;

    readonly ConfirmUI dialog;
    readonly List<string> answers = [];

    public ConfirmUITests() => dialog = ConfirmUI.Build(Game.Root);

    [Fact]
    public void OnlyTheLatestQuestionIsAnsweredOnceAndNotWhileItPopsUp()
    {
        dialog.Ask("卖掉？", () => answers.Add("sell"));
        dialog.Ask("睡觉？", () => answers.Add("sleep"));
        // This tap comes before the dialog has settled, so it must leave the question unanswered.
        Tap(dialog.YesButton);
        Game.Play(Settle);
        Assert.Empty(answers);

        Tap(dialog.YesButton);
        // Yes has already answered, so No must add neither an answer nor a second click sound.
        Tap(dialog.NoButton);
        Game.Play(Settle);
        Assert.Equal(["sleep"], answers);
        Assert.Equal(["Click"], Game.SoundsPlayed);
        Assert.False(dialog.Background.IsActive);
    }

    [Fact]
    public void AnAnswerThatAsksAgainLeavesTheDialogOpenEvenWhilePaused()
    {
        Game.Runtime.Time.Scale = 0;
        dialog.Ask("重新开始？", () => dialog.Ask("真的吗？", () => answers.Add("restart")));
        Game.Play(Settle);
        Tap(dialog.YesButton);
        // Playing twice the settling time would reveal a late close of the first question hiding
        // the second.
        Game.Play(2 * Settle);
        Assert.Empty(answers);

        Tap(dialog.YesButton);
        Game.Play(Settle);
        Assert.Equal(["restart"], answers);
    }
}
