/*
 * Instantiates the toast template under a UI node and asks its own label how many lines each
 * remark takes, failing with the remark and its count unless that is exactly one.
 */
using FifthNight.Engine.Content;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels.Night2;

namespace FifthNight.Game.Tests.Levels.Level2;

/// <summary>Every remark of tonight's reads on one line of the toast: a second line hangs below the paper slip.</summary>
public sealed class Night2ToastTests
{
    /// <summary>
    /// OfType drops the null texts of rows that lack one; Cabinet.Stuck joins after the table
    /// lookup because it is measured as literal text, not as an id.
    /// </summary>
    [Fact]
    public void EveryRemarkFitsOneLineOfTheToast()
    {
        using var stage = new Framework.Stage();
        var ui = stage.Add("UI", null, new ClickWordsFeedback());
        stage.World.Service<Resources>().Template("scenes/framework/shell/toast", ui);
        stage.Tick();
        var label = ui.FindOrFail("点击文字反馈/d/Text").Get<Label>()!;
        var table = TextTable.Of(stage.World);
        var ids = Night2Remarks.Rows.SelectMany(r => new[] { r.Text, r.CurtainDrawn }).OfType<string>().Append(Kettle.Burnt).Append(Synthesis.EmptyPort);
        var lines = ids.Select(id => table.FindByIdOrSpId(id)?.TextContent ?? $"no record {id}").Append(Cabinet.Stuck);
        Assert.All(lines, line => Assert.True(label.CountLines(line) == 1, $"“{line}” takes {label.CountLines(line)} lines"));
    }
}
