/*
 * Plays one long chain from an untouched room to the first charge prompt, where each stage uses
 * what the stage before it produced. Parts gathers the items, Make runs the instrument twice to
 * get compound I, and the test then fills the sockets, pours the compound and follows the
 * terminal's screens. Both helpers act on the live room and rely on the wall and close-up the last
 * tap left.
 */
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Levels.Level4;

/// <summary>
/// Night 4's terminal started by pointer alone on the real scene: the parts gathered, the box opened, compound I
/// made and poured, the four sockets filled to 200, the work bar, and the first charge asked for.
/// </summary>
public sealed class Night4StartUpTests
{
    private const string QA = "MainCanvas/QA";
    private const string QC = "MainCanvas/QC";
    private const string T = QC + "/特写/关卡4/终端机特写";
    private const string Synth = QC + "/特写/合成仪器";
    private const string Slot = QA + "/特写/关卡4/蓝色药剂解密特写/外部/slot/";

    private sealed class Night(Driver d) : Hand(d)
    {
        /// <summary>
        /// Collects the four socket parts, the blue potion and the catalyst. Wall C comes last
        /// because Make and the terminal are both used there without turning again.
        /// </summary>
        public void Parts()
        {
            Face('B');
            Tap("MainCanvas/QB/场景变化/床头柜抽屉/开启床头柜抽屉btn");
            Tap("MainCanvas/QB/关卡4/床头柜抽屉内物体/限制器2获取Btn", 1);
            Tap("MainCanvas/QB/场景变化/床头柜抽屉/床头柜抽屉/关闭床头柜抽屉");
            Face('A');
            Tap(QA + "/场景内变化/书桌右侧btn");
            Tap(QA + "/特写/书桌右侧特写/开启抽屉1btn");
            Tap(QA + "/特写/书桌右侧特写/抽屉1/限制器1获取Btn", 1);
            Tap(QA + "/特写/书桌右侧特写/抽屉1/关闭抽屉1btn");
            Tap(QA + "/特写/书桌右侧特写/退出书桌右侧特写btn");
            Tap(QA + "/关卡4/书架2层");
            // The same fourteen moves that solve the token box in Night4RoomSetTests. Each one
            // fills the well just emptied, so the order is fixed.
            foreach (var (from, to) in new[] { (4, 5), (1, 4), (2, 1), (3, 2), (5, 3), (4, 5), (2, 4), (3, 2), (5, 3), (7, 5), (6, 7), (4, 6), (5, 4), (8, 5) })
            {
                Tap(Slot + from, 0.1f);
                Tap(Slot + to, 0.1f);
            }
            Tap(QA + "/特写/关卡4/蓝色药剂解密特写/外部/开启箱子btn");
            Tap(QA + "/特写/关卡4/蓝色药剂解密特写/内部/蓝色药剂1", 1);
            Tap(QA + "/特写/关卡4/蓝色药剂解密特写/退出特写btn");
            Face('D');
            Tap("MainCanvas/QD/场景内变化/电视柜右btn");
            Tap("MainCanvas/QD/关卡4/电视柜右侧柜内/电器元件2获取Btn", 1);
            Tap("MainCanvas/QD/场景内变化/电视柜右btn/1");
            Face('C');
            Tap(QC + "/关卡4/有机催化剂获取Btn", 1);
            Tap(QC + "/关卡4/电器元件1获取Btn", 1);
        }

        /// <summary>One run of the instrument: materials in, a mode and its value, the product taken out.</summary>
        public void Make(string[] inputs, int mode, string value, string product)
        {
            // Materials go into ports numbered from 1, so inputs[0] lands in port 1. Each must
            // already be in the item slots.
            for (var i = 0; i < inputs.Length; i++)
                Use(inputs[i], $"{QC}/仪器状态/原料口{i + 1}/无");
            Tap(QC + "/仪器特写btn");
            Tap($"{Synth}/ui_main/btn{mode}");
            // The longer 4 lets the run finish before its result screen is used.
            Tap($"{Synth}/ui_mode{mode}/btn{value}", 4);
            Tap(Synth + "/ui_wancheng/返回btn");
            Tap(Synth + "/关闭仪器特写界面btn");
            Tap(QC + "/仪器状态/产物口/有/btn", 1);
            Assert.Contains(product, Slots.ItemNames(World));
        }
    }

    [Fact]
    public void The_terminal_starts_once_the_sockets_read_200_and_compound_I_is_in_a_jar()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level4");
        n.Parts();
        n.Make(["蓝色药剂1"], 3, "60", "蓝色药剂2");
        // Needs the product of the run above, so the two runs can't be swapped.
        n.Make(["蓝色药剂2", "有机催化剂"], 1, "120", "化合物1");

        n.Tap(QC + "/关卡4/终端机特写btn");
        n.Tap(T + "/本体/下方插槽btn/1");
        Assert.Equal("空槽位", n.Text(Hand.Toast));

        // A part in a socket changes its value; a tap on the socket takes it back.
        n.Use("限制器1", T + "/本体/下方插槽btn/1");
        Assert.Equal("15", n.Text(T + "/初始化解密/NumberGroup/2/1"));
        n.Tap(T + "/本体/下方插槽btn/1", 1);
        Assert.False(n.Shown(T + "/初始化解密/NumberGroup/2/1"));
        Assert.Equal("0", n.Text(T + "/初始化解密/NumberGroup/1/11"));

        // Socket 1 is free again only because the trial part was taken back above; that also
        // returned 限制器1 to the items for socket 4.
        n.Use("电器元件2", T + "/本体/下方插槽btn/1");
        n.Use("限制器2", T + "/本体/下方插槽btn/2");
        n.Use("电器元件1", T + "/本体/下方插槽btn/3");
        n.Use("限制器1", T + "/本体/下方插槽btn/4");
        Assert.Equal("200", n.Text(T + "/初始化解密/NumberGroup/1/11"));
        // At 200 the sockets go away as a group, so the parts can't be taken back after this.
        Assert.False(n.Shown(T + "/本体/下方插槽btn"));
        Assert.False(n.Shown(T + "/初始化解密/完成后弹窗"), "compound I is not in a jar yet");

        n.Tap(T + "/退出特写btn");
        // Pouring is the second condition. The close-up is left for it and opened again, and only
        // then is the start button tapped.
        n.Use("化合物1", QC + "/关卡4/罐子BtnGroup/btn2");
        Assert.True(n.Shown(QC + "/关卡4/罐子液体组/2/2"));
        n.Tap(QC + "/关卡4/终端机特写btn");
        n.Tap(T + "/初始化解密/完成后弹窗/btn");
        n.Until(() => n.Shown(T + "/初始化中/完成后弹窗"), 15, "the start-up bar fills");
        n.Tap(T + "/初始化中/完成后弹窗/btn");
        n.Wait(25);
        Assert.True(n.Shown(T + "/第一次充能提示"));
        Assert.True(n.Shown(QC + "/关卡4/过场/初始化充能后"));

        n.Tap(T + "/退出特写btn");
        n.Tap(QC + "/关卡4/终端机特写btn");
        // Nobody has touched the circuit panels in this run, so the reading is the untouched
        // board's 170. The first charge wants 70, which is why its button stays hidden.
        Assert.Equal("170", n.Text(T + "/第一次充能提示/NumberGroup/1/11"));
        Assert.False(n.Shown(T + "/第一次充能提示/完成后弹窗"));
    }
}
