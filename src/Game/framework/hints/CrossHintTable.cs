namespace FifthNight.Game.Framework;

/// <summary>When a group of cross-level rows applies, judged from the story flags the hint layer copied.</summary>
public enum CrossCondition
{
    /// <summary>Level 5, or level 5 done, or any ending.</summary>
    Late,

    /// <summary>Level 3, or level 3 done, or any ending.</summary>
    FromLevel3,

    /// <summary>Level 5 done, or any ending.</summary>
    AfterLevel5,

    /// <summary>Late, but not level 4 before it is done.</summary>
    LateOutsideEarlyLevel4,

    /// <summary>Level 4 before it is done, once its fourth-charge notice has been seen.</summary>
    Level4Charged,
}

/// <summary>A group of cross-level rows: when its condition holds, its first row whose test holds applies.</summary>
public sealed record CrossGroup(CrossCondition When, HintRow[] Rows);

/// <summary>The hint pictures of the hidden layer, which span the levels. A wall's groups apply in order.</summary>
public static class CrossHintTable
{
    /// <summary>Night 4's fourth-charge notice under wall c: it shows a part of wall c's picture and unlocks wall d.</summary>
    public const string FourthCharge = "特写/关卡4/终端机特写/第四次充能提示";

    public static IReadOnlyList<CrossGroup> Groups { get; } =
    [
        new(CrossCondition.Late,
        [
            new('a', "特写/书柜下层锁特写", "墙a书架下密码"),
            new('a', "特写/女儿墙面", "女儿房间"),
            new('a', HintRow.Idle, "墙a"),
        ]),
        new(CrossCondition.FromLevel3,
        [
            new('b', "特写/床头柜下锁", "墙b床头柜密码"),
            new('b', HintRow.Idle, "墙b1"),
        ]),
        // On wall c the idle picture comes first and an open radio then replaces it.
        new(CrossCondition.Late, [new('c', HintRow.Idle, "墙c")]),
        new(CrossCondition.AfterLevel5,
        [
            new('c', "特写/收音机/超频ui界面", "墙c收音机od界面"),
            new('c', "特写/收音机", "墙c收音机界面"),
        ]),
        new(CrossCondition.LateOutsideEarlyLevel4,
        [
            new('d', "特写/大柜组4锁", "墙d4号柜密码界面"),
            new('d', "特写/电视", "墙d电视界面"),
            new('d', "特写/画特写", "墙d拼图"),
            new('d', HintRow.Idle, "墙d1"),
        ]),
        new(CrossCondition.Level4Charged,
        [
            new('d', "特写/大柜组4锁", "墙d4号柜密码界面"),
            new('d', HintRow.Idle, "墙d1"),
        ]),
    ];
}
