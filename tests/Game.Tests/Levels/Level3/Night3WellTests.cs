using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>Night 3's dry well by taps: the rite's three things, upright, notches together, whichever comes first.</summary>
public sealed class Night3WellTests
{
    private const string QA = "MainCanvas/QA";
    private const string QD = "MainCanvas/QD";
    private const string Well = QD + "/" + DryWell.CloseUp;

    private static void TakeTheRitesThings(Hand n)
    {
        n.Face('A');
        n.Tap(QA + "/场景内变化/书桌中间btn", 0.5f);
        n.Tap(QA + "/特写/书桌中间特写/抽屉/开启抽屉btn");
        n.Tap(QA + "/特写/书桌中间特写/抽屉/祭祀道具1", 0.6f);
        n.Tap(QA + "/特写/书桌中间特写/抽屉/ct/关闭抽屉btn");
        n.Tap(QA + "/特写/书桌中间特写/退出书桌中间特写btn");
        n.Tap(QA + "/场景内变化/书桌右侧btn", 0.5f);
        n.Tap(QA + "/特写/书桌右侧特写/开启抽屉1btn");
        n.Tap(QA + "/特写/书桌右侧特写/抽屉1/祭祀道具2", 0.6f);
        n.Tap(QA + "/特写/书桌右侧特写/抽屉1/关闭抽屉1btn");
        n.Tap(QA + "/特写/书桌右侧特写/退出书桌右侧特写btn");
        n.Face('D');
        n.Tap(QD + "/关卡3/大柜组/9btn");
        n.Tap(QD + "/关卡3/大柜组/9btn/9/祭祀道具3", 0.6f);
        n.Tap(QD + "/关卡3/大柜组/9btn/9");
    }

    [Fact]
    public void ThingsLaidInBeforeTheRingsAreTurnedStillCountOnceTurnedUprightAndTheLetterComesUp()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level3");
        TakeTheRitesThings(n);
        // Behind the double door, opened: the cabinet's order is tested on its own.
        var world = game.Driver.World;
        world.Find(QD + "/关卡3/大柜组5-6表面")!.Hide();
        world.Find(QD + "/关卡3/大柜组/5-6btn/5-6")!.Show();
        world.Find(QD + "/关卡3/大柜组/5-6btn/5-6/1")!.Show();
        n.Tap(QD + "/关卡3/大柜组/5-6btn/5-6/1/枯井解密", 0.5f);
        var well = world.Find("MainCanvas")!.Get<level3>()!.Well;

        // The bell laid in while the outer ring still stands turned: upright on screen, not yet to the ring.
        n.Use("祭祀道具1", Well + "/wai/slot/1");
        n.Wait(0.6f);
        n.Tap(Well + "/wai", 0.4f);
        n.Tap(Well + "/wai", 0.4f);
        n.Tap(Well + "/nei", 0.4f);
        n.Tap(Well + "/nei", 0.4f);
        n.Use("祭祀道具2", Well + "/wai/slot/2");
        n.Wait(0.6f);
        n.Use("祭祀道具3", Well + "/wai/slot/3");
        n.Wait(0.6f);
        Assert.False(well.Solved);

        // Niche 1 turned by sixths until its bell stands upright to the ring again.
        n.Tap(Well + "/PickRoBtn/ro1");
        for (var i = 0; i < 4 && !well.Solved; i++)
            n.Tap(Well + "/wai/slot/1", 0.4f);
        Assert.True(well.Solved);
        Assert.False(n.Shown(Well + "/退出特写btn"));
        n.Tap(Well + "/nei/btn");
        n.Until(() => n.Shown(Well + "/完成解密/move/枯井信件"), 20, "the letter after the spin");
        n.Tap(Well + "/完成解密/move/枯井信件", 1);
        Night3Poems.PutAway(n);
        Assert.Contains("枯井信件", n.Driver.Execute("items"));
        Assert.True(n.Shown(Well + "/退出特写btn"));
    }
}
