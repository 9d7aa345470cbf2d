using FifthNight.Engine.Platform;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level4;

/// <summary>
/// Night 4's last stage by pointer, from the fourth charge on: the triangle part in the extra socket, the
/// overload, the dark the room falls into, the restarted terminal and the next night loading. The stages before
/// it stand on things not in the room yet (the clock, the space behind the photograph), so the test starts the
/// room at the fourth prompt with the socket armed, as the fifth bar leaves it.
/// </summary>
public sealed class Night4EndTests
{
    private const string QC = "MainCanvas/QC";
    private const string T = QC + "/特写/关卡4/终端机特写";

    [Fact]
    public void The_fourth_charge_overloads_the_terminal_and_its_restart_ends_the_night()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level4");
        var world = game.Driver.World;
        world.Find(T + "/初始化解密")!.Hide();
        world.Find(T + "/第四次充能提示")!.Show();
        world.Find(QC + "/关卡4/终端机额外插槽")!.Get<Button>()!.Interactable = true;
        world.Find("MainCanvas/QD/关卡4/大柜组/4btn/4/下/三角组件")!.Get<interObject>()!.CollObject();
        n.Wait(1);

        n.Face('C', "right");
        n.Tap(QC + "/关卡4/终端机特写btn");
        Assert.False(n.Shown(T + "/第四次充能提示/完成后弹窗"), "the socket is empty");
        n.Tap(T + "/退出特写btn");
        n.Use("三角组件", QC + "/关卡4/终端机额外插槽");
        Assert.True(n.Shown(QC + "/关卡4/终端机额外插槽/lightG"));

        n.Tap(QC + "/关卡4/终端机特写btn");
        Assert.Equal("99999", n.Text(T + "/第四次充能提示/NumberGroup/1/11"));
        n.Tap(T + "/第四次充能提示/完成后弹窗/btn");
        n.Until(() => n.Shown(T + "/Wrong/2"), 20, "the overload kills the screen");
        var fill = world.Find(T + "/工作中6/b/t")!.Get<Image>()!.FillAmount;
        n.Wait(2);
        Assert.InRange(fill, 0.75f, 0.8f);
        Assert.Equal(fill, world.Find(T + "/工作中6/b/t")!.Get<Image>()!.FillAmount);

        n.Tap(T + "/退出特写btn");
        Assert.False(n.Shown("MainCanvas/UI"));
        Assert.Contains("Music/Level4EndHole", n.Sounds);
        n.Until(() => n.Shown("MainCanvas/UI"), 25, "the room comes back from the dark");
        n.Tap(QC + "/关卡4/治疗仪器btn");
        Assert.Equal(n.Line("41011"), n.Text(QC + "/特写/关卡4/治疗仪器特写/结尾弹窗/字"));
        n.Tap(QC + "/特写/关卡4/治疗仪器特写/退出特写btn");
        n.Tap(QC + "/关卡4/终端机特写btn");
        Assert.True(n.Shown(T + "/END"));
        n.Tap(T + "/END/btn");
        n.Until(() => n.Scene == "level5", 30, "night 5 loads");

        var save = SaveFile.Read(Path.Combine(game.Data, SaveFile.FileName), new MemoryLog());
        Assert.True(save!.ComLevel4);
        Assert.Equal("Level5", save.PlayingLevelName);
        Assert.True(save.ReID[3]);
    }
}
