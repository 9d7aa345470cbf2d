/*
 * Scripts the hidden layer's puzzles step by step over the Hand base class, asserting after key
 * steps so that a failure names the puzzle that stuck. Each puzzle first turns to a wall, and the
 * letter given to Face matches the Q group its paths start with. Order matters where items are
 * carried: OverclockTool comes before Reveal, Painting before Crystal, both triangles before
 * Latch, and Crystal before Pendant.
 */
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.CrossLevel;

/// <summary>The hidden layer's puzzles as a player who knows the room's secrets plays them, on any night.</summary>
internal sealed class LayerHand(Driver driver, int night) : Hand(driver)
{
    public const string QA = "MainCanvas/QA";
    public const string QB = "MainCanvas/QB";
    public const string QC = "MainCanvas/QC";
    public const string QD = "MainCanvas/QD";
    public const string UI = "MainCanvas/UI";
    public const string GirlWall = QA + "/特写/女儿墙面";
    private const string Pad = QC + "/特写/收音机/超频ui界面";

    /// <summary>
    /// Names the group of objects belonging to one night: night 2 gives "关卡2". Paths without it are
    /// shared by the nights.
    /// </summary>
    public string L { get; } = "关卡" + night;

    public void Ruby()
    {
        Face('B');
        Tap(QB + "/场景变化/床头柜/床头柜下特写btn");
        // Each character is the name of a key object, so this presses 1, 1, 2 and 7 before "yes"
        // submits.
        foreach (var k in "1127")
            Tap($"{QB}/特写/床头柜下锁/NumberGroup/{k}", 0.2f);
        Tap(QB + "/特写/床头柜下锁/NumberGroup/yes", 1.5f);
        Assert.True(Shown($"{QB}/特写/{L}/床头柜下层内"), "the drawer behind the keypad");
        Tap($"{QB}/特写/{L}/床头柜下层内/d1/btn", 1);
        Assert.True(Shown($"{QB}/特写/{L}/床头柜下层内/d2"));
        Tap($"{QB}/特写/{L}/床头柜下层内/退出特写btn");
    }

    public void OverclockTool()
    {
        Face('A');
        const string Lock = QA + "/特写/书柜下层锁特写";
        Tap(QA + "/场景内变化/书架下锁关btn");
        // These names have two characters, hence an array and not a string: 12 twice, 22 once, 32
        // three times.
        foreach (var key in new[] { "12", "12", "22", "32", "32", "32" })
            Tap($"{Lock}/BtnGroup/{key}", 0.4f);
        Tap(Lock + "/CheckBtn", 1);
        Tap(Lock + "/退出书柜下层锁特写btn");
        // The same button again: it first led to the lock, and now that the lock is solved it
        // opens the cabinet.
        Tap(QA + "/场景内变化/书架下锁关btn");
        Assert.True(Shown(QA + "/场景内变化/书柜下柜"), "the lower cabinet opens");
        Tap(QA + "/场景内变化/书柜下柜/获取超频工具Btn", 1);
        Tap(QA + "/场景内变化/书柜下柜/关闭书柜btn");
    }

    public void Triangle1()
    {
        Face('D');
        Tap($"{QD}/{L}/大柜组/4btn");
        foreach (var k in "2819")
            Tap($"{QD}/特写/大柜组4锁/NumberGroup/{k}", 0.2f);
        Tap(QD + "/特写/大柜组4锁/NumberGroup/yes", 0.8f);
        Assert.True(Shown($"{QD}/{L}/大柜组/4btn/4"), "door 4 opens");
        Tap($"{QD}/{L}/大柜组/4btn/4/下/btn1", 1);
        Tap($"{QD}/{L}/大柜组/4btn/4");
    }

    public void Triangle2()
    {
        Face('D');
        const string Tv = QD + "/特写/电视";
        Tap(QD + "/场景内变化/电视btn");
        Tap(Tv + "/遥控器本体/ON", 3);
        foreach (var k in "2143")
            Tap($"{Tv}/遥控器本体/btn{k}", 0.4f);
        Wait(0.8f);
        Assert.True(Shown($"{Tv}/节目/{L}/三角2"), "the door programme");
        // Five presses of 4 and one of 2 work the small door inside the programme, which only
        // shows after 2143 has been keyed in.
        foreach (var k in "444442")
            Tap($"{Tv}/遥控器本体/btn{k}", 0.4f);
        Assert.False(Shown($"{Tv}/节目/{L}/三角2/door"), "its small door opens");
        Tap($"{Tv}/节目/{L}/三角2/btn", 1);
        Tap(Tv + "/退出电视特写btn");
    }

    public void Painting()
    {
        Face('D');
        const string Close = QD + "/特写/画特写";
        Tap(QD + "/场景内变化/场景内画/画btn");
        // On a three by three grid numbered by rows, each slot is a neighbour of the one before.
        // The sequence suits one starting arrangement only, so neither its order nor its repeats
        // can be changed.
        foreach (var k in new[] { 2, 1, 4, 5, 6, 3, 2, 1, 4, 5, 2, 1, 4, 7, 8, 5 })
            Tap($"{Close}/拼图/slot/{k}", 0.1f);
        Assert.True(Shown(Close + "/进入Btn"), "the painting is whole");
        Tap(Close + "/进入Btn");
        Tap(Close + "/内部/相框4", 1);
        Tap(Close + "/退出特写btn");
    }

    public void Reveal()
    {
        Face('C');
        Tap(QC + "/收音机btn", 0.5f);
        // The radio may or may not open the dialogue box; if it does, the talk is finished before
        // the tool is used.
        if (Shown(Box))
            Talk();
        Use("超频工具", QC + "/特写/收音机/OD插件");
        Tap(QC + "/特写/收音机/按钮2/按钮off", 0.5f);
        Assert.True(Shown(Pad), "the overclock pad");
        // Maps each character to the key that types it, as a key need not type its own digit. Each
        // key is pressed, the single character read and then deleted; if key 7 shows 3, the 3 of
        // the code is entered by pressing 7.
        var typedBy = new Dictionary<char, int>();
        foreach (var key in Enumerable.Range(0, 10))
        {
            Ok($"tap {Pad}/NumberGroup/{key}");
            typedBy[Text($"{Pad}/text").Single()] = key;
            Ok($"tap {Pad}/NumberGroup/de");
        }
        foreach (var c in "310553")
            Ok($"tap {Pad}/NumberGroup/{typedBy[c]}");
        // The player still faces wall C, so the object's own active flag is accepted even if wall
        // A is out of view.
        Until(() => Shown(QA + "/OutLoopDA") || World.Find(QA + "/OutLoopDA")!.ActiveSelf, 15, "the hidden layer");
        Wait(1);
        if (Shown(Box))
            Talk();
        Tap(QC + "/特写/收音机/关闭收音机特写btn");
        Assert.False(World.Find(Pad)!.ActiveSelf, "the pad closes with the radio");
    }

    public void Crystal()
    {
        Face('B');
        Use("相框4", QB + "/相框组/挂点");
        // Checked before the wait, while a message caused by placing the frame would still be up.
        Assert.False(Shown("MainCanvas/UI/点击文字反馈"), "the nail says nothing as the frame goes on it");
        Wait(3);
        Tap(QB + "/相框组/相框4后/黑色水晶", 1);
    }

    public void Latch()
    {
        Face('A');
        // The pieces go in crossed: 三角1 into slot2 and 三角2 into slot1.
        Use("三角1", QA + "/场景内变化/门闩/slot2");
        Use("三角2", QA + "/场景内变化/门闩/slot1");
        Wait(2);
        Assert.False(Shown(QA + "/场景内变化/门闩"), "the latch is gone");
    }

    public void Pendant()
    {
        Face('D');
        // Both stones must be in their slots before the button below them is pressed; the pendant
        // is taken after that.
        Use("红宝石碎片", QD + "/场景内变化/壁柜后/slot1btn");
        Use("黑色水晶", QD + "/场景内变化/壁柜后/slot2btn");
        Wait(0.5f);
        Tap(QD + "/场景内变化/壁柜后/anniu");
        Tap(QD + "/OutLoopDD/壁柜开启/吊坠", 1);
    }

    /// <summary>Out of the door and along the landing to her door.</summary>
    public void ToHerDoor()
    {
        Face('A');
        Tap(QA + "/场景内变化/door", 0.5f);
        Assert.True(Shown(QA + "/特写/门外"), "the landing");
        Tap(UI + "/其他按钮组/门外btn1", 3);
        Assert.True(Shown(GirlWall), "her door");
    }

    /// <summary>On to the box's next line by whichever of its buttons takes the tap.</summary>
    public void Next(float wait = 1.5f)
    {
        Until(() => TextData.TypingFinished(World.Find(Box)!), 5, "the line is typed");
        // Prefers the next-line button and falls back to the box itself. First throws if neither
        // can be tapped.
        var button = new[] { Box + "/NextTalkUI/Btn", Box + "/Button" }.First(Targets.Contains);
        Tap(button, wait);
    }

    /// <summary>
    /// Compares whole names from the space-separated list, so part of an item's name does not
    /// match.
    /// </summary>
    public bool Has(string item) => Driver.Execute("items").Split(' ').Contains(item);
}
