/*
 * Puts a cube on a small lawn stage and lets TouchManager turn touches into moving, rotating and
 * scaling it. Reset supplies both the starting pose and the one that the button restores.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

sealed class TouchPage : SandboxPage
{
    const float StartScale = 2;

    static readonly Vector2 Origin = new(0, -200);
    static readonly Rect Subject = Rect.Around(Vector2.Zero, new Vector2(9, 8));
    /// <summary>
    /// Angles are in radians. The right-hand factor applies first: a yaw of 0.6, about 34 degrees,
    /// then a pitch of -0.45, about -26 degrees.
    /// </summary>
    static readonly Quaternion CornerOn = Quaternion.CreateFromYawPitchRoll(0, -0.45f, 0) * Quaternion.CreateFromYawPitchRoll(0.6f, 0, 0);

    public TouchPage(Widget dock, SandboxPlan plan)
        : base(dock, "触摸", "触摸测试", "单指拖动箱子，双指旋转和缩放。\n用鼠标：左键拖动，右键旋转，滚轮缩放。")
    {
        var stage = Root.Child("Lawn", Origin);
        BuildStage(stage, plan.Lawn, Subject);
        var cube = new Cube(Sprites.Get("ui/plate"), [.. plan.Wares.Select(ware => ware.PlantFruit)]) { Order = 1 };
        stage.Child("Box").Add(cube);
        // Comes after the cube is added to its node, because Reset writes through cube.Node.
        Reset(cube);

        var row = this.Row(gap: 16);
        Add(new TouchManager(cube, row.AddCard().Sized(600, 92).AddText("还没有触摸")));
        AddAction(row, "复位", () => Reset(cube), ButtonLook.Plain);
    }

    static void Reset(Cube cube) =>
        (cube.Node.LocalPosition, cube.Node.Scale, cube.Orientation) = (Vector2.Zero, new Vector2(StartScale), CornerOn);
}
