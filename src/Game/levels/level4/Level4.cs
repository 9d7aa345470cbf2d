using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night4;

/// <summary>
/// Night 4's script on "MainCanvas": the room as a machine. The shared room and the night's hints, views and
/// remarks; its opening; its pick-ups; the apparatus's circuit panels, token box and communication set; the synthesis
/// instrument's four modes and this night's recipes.
/// </summary>
public sealed class Level4 : NightScript
{
    public const int Level = 4;

    /// <summary>Where each item lies and the larger button that collects it, paths below the wall root.</summary>
    private static readonly (char Wall, string Button, string Item)[] PickUps =
    [
        ('A', "特写/书桌右侧特写/抽屉1/限制器1获取Btn", "特写/书桌右侧特写/抽屉1/限制器1"),
        ('B', "关卡4/床头柜抽屉内物体/限制器2获取Btn", "关卡4/床头柜抽屉内物体/限制器2"),
        ('C', "关卡4/有机催化剂获取Btn", "关卡4/有机催化剂"),
        ('C', "关卡4/电器元件1获取Btn", "关卡4/电器元件1"),
        ('C', "关卡4/箱子/获取人体植物混合组织液btn", "关卡4/箱子/人体植物混合组织"),
        ('D', "关卡4/电视柜右侧柜内/电器元件2获取Btn", "关卡4/电视柜右侧柜内/电器元件2"),
    ];

    public const string TokenBoxPath = "特写/关卡4/蓝色药剂解密特写";

    public Level4()
        : base(Level) => Terminal = new Night4Terminal(this);

    public CircuitBoard Circuits { get; } = new(stateful: true);

    public TokenBox? Box { get; private set; }

    public Night4Terminal Terminal { get; }

    /// <summary>The terminal's log, made when the night starts.</summary>
    public TerminalLog? Log { get; private set; }

    public override NightFurniture FurnitureChanges => Night4Furniture.Changes;

    public override IReadOnlyList<HintRow> Hints => Night4Hints.Rows;

    public override IReadOnlyList<ViewRow> Views => Night4Views.Rows;

    public override IReadOnlyList<RemarkRow> Remarks => Night4Remarks.Rows;

    protected override char FirstWall => 'C';

    protected override Func<IEnumerable<Wait>>? Opening => new Night4Opening(this).Timeline;

    protected override void Prepare()
    {
        Log = new TerminalLog(this, Room.At(Room.QC, Night4Opening.Terminal));
        Terminal.Find();
        Night4Synthesis.SetUp(Room);
    }

    protected override void WirePuzzles()
    {
        foreach (var (letter, button, item) in PickUps)
        {
            var wall = Room.Wall(letter);
            Room.On(wall, button, () =>
            {
                Room.At(wall, item)?.Get<interObject>()?.CollObject();
                Room.At(wall, button)?.Hide();
            });
        }
        Circuits.Wire(this);
        // The power switch behind the third photograph throws once and stays on.
        Room.On(Room.QB, "特写/关卡4/画框后空间特写/ONBtn", () =>
        {
            if (Room.At(Room.QB, Night4Terminal.PowerSwitch) is { ActiveSelf: false } on)
            {
                Room.At(Room.QB, "特写/关卡4/画框后空间特写/ONBtn/1")?.Hide();
                on.Show();
                Sound("Au/调整电路旋转音效")?.Play();
            }
        });
        WireTokenBox();
        Terminal.Wire();
        Night4Cabinet.Wire(this);
        Night4Comm.Wire(this, Terminal.KnobStopped);
    }

    private void WireTokenBox()
    {
        var qa = Room.QA;
        if (Room.At(qa, TokenBoxPath + "/外部/slot") is not { } row)
            return;
        Box = new TokenBox(row, TokenBox.Night4Grooves, TokenBox.Night4Answer, () =>
        {
            Sound("Au/机械锁开启声")?.Play();
            Room.At(qa, TokenBoxPath + "/外部/开启箱子btn")?.Show();
        });
        foreach (var slot in row.Children)
        {
            var s = slot;
            Room.On(row, s.Name, () => Box.Tap(s));
        }
        // The potion in the open box is its own button: a tap picks it up.
    }
}
