using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>
/// Night 3's sealed cabinet and chained window, by taps alone: the pliers cut both chains and stay in hand, the
/// hint card shows its fingerprints only when set right, and only the doors in its order open the compartment.
/// </summary>
public sealed class Night3CabinetTests
{
    private const string QB = "MainCanvas/QB";
    private const string QD = "MainCanvas/QD";
    private const string Cabinet = QD + "/关卡3/大柜组";
    private const string Front = QD + "/关卡3/大柜组5-6表面";
    private const string Card = QD + "/特写/关卡3/柜门上文件2特写";
    private const string Compartment = Cabinet + "/5-6btn/5-6/1";

    private sealed class Night(Driver d) : Hand(d)
    {
        public void Pliers()
        {
            Face('D');
            Tap(QD + "/场景内变化/电视柜左btn");
            Tap(QD + "/关卡3/电视柜左侧柜内/铁钳", 1);
            Tap(QD + "/场景内变化/电视柜左btn/1");
        }

        public void Doors(params string[] doors)
        {
            foreach (var door in doors)
            {
                Tap($"{Cabinet}/{door}btn", 0.5f);
                if (door != "5-6")
                    Tap($"{Cabinet}/{door}btn/{door}", 0.5f);
            }
        }
    }

    [Fact]
    public void ThePliersCutBothChainsAndOnlyTheCardsOrderOpensTheCompartment()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level3");
        n.Pliers();

        // Chained, the double door answers and opens nothing.
        n.Tap(Front + "/铁链1", 0.5f);
        Assert.Equal("锁住了", n.Text(Hand.Toast));
        Assert.False(n.Shown(Cabinet + "/5-6btn/5-6"));

        n.Use("铁钳", Front + "/铁链1");
        n.Wait(1);
        Assert.True(n.Shown(Front + "/铁链2"));
        Assert.False(n.Shown(Front + "/铁链1"));

        // A wrong order opens the double door but shows nothing behind it; closing it adds nothing.
        n.Doors("7", "3", "8", "5-6");
        Assert.True(n.Shown(Cabinet + "/5-6btn/5-6"));
        Assert.True(n.Shown(Front + "/警戒线2") || !n.Shown(Front), "the cordon tears on the first opening");
        Assert.False(n.Shown(Compartment));
        n.Tap(Cabinet + "/5-6btn/5-6", 0.5f);
        Assert.True(n.Shown(Front), "the door's front is back once it is shut");

        n.Doors("1", "3", "7", "8", "5-6");
        Assert.True(n.Shown(Compartment));
        Assert.True(n.Shown(Compartment + "/枯井解密"));
        n.Tap(Cabinet + "/5-6btn/5-6", 0.5f);

        // The same pliers, still held, free the window.
        n.Face('B');
        n.Tap(QB + "/窗帘关");
        n.Tap(QB + "/场景变化/窗户右侧/btn", 0.5f);
        Assert.Equal("锁住了", n.Text(Hand.Toast));
        Assert.False(n.Shown(QB + "/场景变化/窗户左侧"));
        n.Use("铁钳", QB + "/关卡3/铁链1/铁链1btn");
        n.Wait(1);
        Assert.True(n.Shown(QB + "/关卡3/铁链2"));
        n.Tap(QB + "/场景变化/窗户右侧/btn", 0.5f);
        Assert.True(n.Shown(QB + "/场景变化/窗户左侧"));
        Assert.True(n.Shown(QB + "/场景变化/窗户左侧/关卡3窗台/星光灯球"));
    }

    [Fact]
    public void TheCardShowsItsFootprintsOnlyWhenSetRight()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level3");
        n.Face('D');
        n.Tap(Front + "/柜门上文件2/Btn", 0.5f);
        // Door 5 twice returns its box and its two lamps to where they were.
        n.Tap(Card + "/框组/1/15/Btn");
        n.Tap(Card + "/框组/1/15/Btn");
        Assert.False(n.Shown(Card + "/框组/1/15/2"));
        Assert.True(n.Shown(Card + "/框组/2/25/2"), "lamp 5 is lit at the start");
        n.Tap(Card + "/框组/1/13/Btn");
        n.Tap(Card + "/框组/1/17/Btn");
        Assert.False(n.Shown(Card + "/完成解密/1"));
        n.Tap(Card + "/框组/1/18/Btn");
        n.Until(() => n.Shown(Card + "/完成解密/7"), 12, "the seventh picture of the order");
        n.Tap(Card + "/退出特写btn");
        Assert.False(n.Shown(Card));
    }
}
