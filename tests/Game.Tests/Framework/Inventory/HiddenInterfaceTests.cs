/*
 * Collects an item while the "UI" object is hidden, lets half a second pass, then shows the
 * interface again; the item must sit under "DJ" within 0.6 seconds, with no fault recorded in
 * either phase.
 */
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Inventory;

public class HiddenInterfaceTests
{
    [Fact]
    public void AnItemHandedOverWhileTheInterfaceIsHiddenWaitsAndLandsOnceItIsBack()
    {
        using var stage = new Stage();
        stage.LoadRoom();
        stage.Tick(2);
        var tape = stage.World.Find("MainCanvas/QB")!.Find("关卡1/胶带1")!;
        tape.Show();
        stage.World.Find("MainCanvas/UI")!.Hide();
        tape.Get<interObject>()!.CollObject();
        stage.Wait(0.5f);
        Assert.Empty(stage.World.Faults);
        stage.World.Find("MainCanvas")!.Find("UI")!.Show();
        stage.Wait(0.6f);
        Assert.Empty(stage.World.Faults);
        Assert.Equal("DJ", tape.Parent?.Name);
    }
}
