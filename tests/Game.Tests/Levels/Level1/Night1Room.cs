using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;
using FifthNight.Game.Levels.Night1;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>
/// Night 1's script on a small room that holds just what the script reaches: the cracks, the
/// thermometer, the television's fireplace, the bed, the cut-scene layers and the sounds. The items
/// are plain buttons; a test selects one by setting the selection.
/// </summary>
internal sealed class Night1Room
{
    public Night1Room(Stage stage, bool skipOpening = true)
    {
        Stage = stage;
        Control = stage.Global();
        Kit = new KitRoom(stage);
        var qa = Kit.Wall('A');
        var qb = Kit.Wall('B');
        var qc = Kit.Wall('C');
        var qd = Kit.Wall('D');
        foreach (var crack in new[] { "fix1", "fix2", "fix3" })
            Make(qb, $"{WindowRepair.Cracks}/{crack}/1", active: false, parentButton: true);
        Make(qb, "关卡1/胶带1AniBtn/ani");
        Kit.Make(qb, "关卡1/胶带1AniBtn", button: true);
        Kit.Make(qb, "床", button: true);
        Kit.Make(qb, "关卡1/床头柜上文件");
        var slots = Kit.Make(qb, Draughts.Slots);
        foreach (var template in new[] { "气体动画1", "气体动画2" })
            Kit.Make(slots, template, active: false).Add(new AudioSource { Enabled = false });
        foreach (var slot in new[] { "1", "2", "3", "begin" })
            Kit.Make(slots, slot);

        Kit.Make(qc, "关卡1/电池btn", button: true);
        var covers = Kit.Make(qc, Thermometer.Group + "/温度计遮挡组", button: true);
        for (var i = 1; i <= 4; i++)
            Kit.Make(covers, "温度计遮挡" + i).Add(new Image());
        Kit.Make(qc, Thermometer.Group + "/温度计本体/btn", button: true);
        Kit.Make(qc, Thermometer.Group + "/温度计本体/电池2", active: false);
        var closeUp = Kit.Make(qc, Thermometer.CloseUp, active: false);
        Make(closeUp, "温度计电池btn/1", active: false, parentButton: true);
        Kit.Make(closeUp, "温度计灯2");
        Kit.Make(closeUp, "温度计灯3", active: false);
        Kit.Make(closeUp, "退出温度计特写btn", button: true);
        for (var i = 0; i <= 4; i++)
        {
            Kit.Make(closeUp, "温度计数值Group/" + i, active: false);
            Kit.Make(qc, Thermometer.Group + "/温度计本体/WdGroup/" + i, active: false);
        }
        Kit.Make(qc, "关卡1/过场内容/解密完成后", active: false);
        qc.Find("关卡1/过场内容")!.Hide();
        Kit.Make(qc, "关卡1/相框组");
        Kit.Make(qc, "收音机btn", button: true);
        Kit.Make(qc, "特写/收音机", active: false);

        Make(qd, Fireplace.Programme + "/huo2Btn/1", active: false, parentButton: true);
        Kit.Make(qd, Fireplace.Programme + "/墙壁btn1/墙壁btn2", button: true);
        var tv = Kit.Make(qd, TvFlashback.Tv, active: false);
        Kit.Make(tv, "遥控器本体/ON", button: true);
        Kit.Make(tv, "遮挡", active: false);
        Kit.Make(tv, "节目/噪点");
        Kit.Make(tv, "节目/关卡1/new1", active: false);
        tv.Find(Fireplace.Programme["特写/电视/".Length..])!.Hide();
        Lock = new MiMaSuoInter { MiMaNumber = "4061" };
        Kit.Make(qd, Fireplace.Lock, active: false).Add(Lock);
        Kit.Make(qd, Fireplace.Lock + "/NumberGroup/yes", button: true);
        Kit.Make(qd, Fireplace.Inside, active: false);

        Kit.Make(qa, "场景内变化/猫眼btn", button: true);
        Kit.Make(qa, "特写/猫眼外/过场", active: false);
        qa.Find("特写/猫眼外")!.Hide();
        Kit.Make(qa, "关卡1/过场内容/解密完成后/这里");
        Kit.Make(qa, "关卡1/过场内容/解密完成后/不要回头", active: false);
        qa.Find("关卡1/过场内容/解密完成后")!.Hide();
        qa.Find("关卡1/过场内容")!.Hide();

        var popup = Kit.Make(Kit.Ui, SleepPopup.Path, active: false);
        Kit.Make(popup, "是Btn/Btn", button: true);
        Kit.Make(popup, "否Btn/Btn", button: true);
        var box = Kit.Make(Kit.Ui, TextData.BoxName, active: false);
        Box = box.Add(new TextData());
        stage.Add("Text1", box, new Label());
        stage.Add("Text2", box, new Label());
        Kit.Ui.Add(new UIManger());

        Kit.Make(qb, "场景变化/电话特写btn", button: true);
        Phone = new PhoneInter { CallNumber3 = "743-650-219" };
        Kit.Make(qb, "特写/电话/退出特写btn", button: true);
        qb.Find("特写/电话")!.Add(Phone);
        qb.Find("特写/电话")!.Hide();
        Kit.Make(box, "ChoiceGroup/Cont/1/btn", button: true);
        var call = Kit.Make(Kit.Canvas, "过场/" + PhoneCutscene.Layer["过场/".Length..], active: false);
        Kit.Make(call, "zd");
        foreach (var text in new[] { "Text1", "Text2" })
        {
            Kit.Make(call, text, active: false);
            Kit.Make(call, text + "/text2").Add(new Label { Color = new(1, 1, 1, 0) });
        }
        Kit.Make(call, "num/1", active: false);
        call.Find("num")!.Hide();

        Kit.Make(Kit.Canvas, "zd", active: false);
        var cutscene = Kit.Make(Kit.Canvas, "过场", active: false);
        Kit.Make(cutscene, "解密完成/d").Add(new Image { Color = new(0, 0, 0, 0) });
        Kit.Make(cutscene, "解密完成/yy", active: false);
        cutscene.Find("解密完成")!.Hide();
        Kit.Make(cutscene, "未完成解密睡觉/d").Add(new Image { Color = new(0, 0, 0, 0) });
        Kit.Make(cutscene, "开场/d").Add(new Image { Color = new(0, 0, 0, 1) });
        Kit.Make(cutscene, "开场/Text1/text1").Add(new Label { Text = "第一夜" });
        Kit.Make(cutscene, "开场/Text2/text2").Add(new Label { Text = "寒" });
        cutscene.Find("开场")!.Hide();
        var guide = Kit.Make(cutscene, "初始引导", active: false);
        Kit.Make(guide, "Text1/text1").Add(new Label { Text = "风从窗缝里灌进来。" });
        Kit.Make(guide, "Text1/text2").Add(new Label { Text = "风从窗缝里灌进来。", Color = new(1, 1, 1, 0) });
        guide.Find("Text1")!.Hide();
        foreach (var task in new[] { "Text4", "Text5" })
        {
            Kit.Make(guide, task + "/text").Add(new Label { Color = new(1, 1, 1, 0) });
            guide.Find(task)!.Hide();
        }
        Kit.Make(guide, "d").Add(new Image());
        Kit.Make(guide, "d2").Add(new Image());
        cutscene.Find("未完成解密睡觉")!.Hide();
        foreach (var sound in new[] { "刮风持续", "窗户破碎", "开灯亮起音效", "温度计1", "温度计2", "温度计3", "火柴使用燃烧", "收音机底噪", "揭霜纸" })
            Kit.Make(Kit.Canvas, "Au/" + sound).Add(new AudioSource { Clip = Clip("音乐音效/AU/" + sound), Loop = true });
        Kit.Make(Kit.Canvas, SleepCheck.Hiss).Add(new AudioSource { Clip = Clip("音乐音效/AU/收音机底噪"), Loop = true });
        Kit.Make(Kit.Canvas, "Music/Level1").Add(new AudioSource { Clip = Clip("音乐音效/BGM/第一夜"), Loop = true });
        Kit.Make(Kit.Canvas, "Music/Level1EndVelmo").Add(new AudioSource { Clip = Clip("音乐音效/BGM/第一夜结束") });

        Tape1 = Kit.Item("胶带1");
        Tape2 = Kit.Item("胶带2");
        Tape3 = Kit.Item("胶带3");
        Match = Kit.Item("火柴");
        Battery = Kit.Item("温度计电池");
        Script = new level1
        {
            SkipOpening = skipOpening,
            LastRadioID = "130096",
            道具胶带1 = Tape1,
            道具胶带2 = Tape2,
            道具胶带3 = Tape3,
            火柴 = Match,
            温度计电池 = Battery,
        };
        Kit.Canvas.Add(Script);
        stage.Tick(2);
        Face('B');
    }

    public Stage Stage { get; }

    public KitRoom Kit { get; }

    public GlobalControl Control { get; }

    public level1 Script { get; }

    public MiMaSuoInter Lock { get; }

    public TextData Box { get; }

    public PhoneInter Phone { get; }

    public SceneObject Tape1 { get; }

    public SceneObject Tape2 { get; }

    public SceneObject Tape3 { get; }

    public SceneObject Match { get; }

    public SceneObject Battery { get; }

    public SceneObject At(char wall, string path) => Kit.Wall(wall).Find(path) ?? throw new InvalidOperationException($"no {wall}/{path}");

    public bool Shown(char wall, string path) => At(wall, path).ActiveSelf;

    public AudioSource Sound(string path) => Kit.Canvas.Find(path)!.Get<AudioSource>()!;

    /// <summary>What the toast says, or "" when it is not up.</summary>
    public string Toast => Kit.Ui.Find("点击文字反馈") is { ActiveSelf: true } toast ? toast.Find("d/Text")!.Get<Label>()!.Text : "";

    public string Line(string textId) => TextTable.Of(Stage.World).FindById(textId)!.TextContent;

    /// <summary>Turns to the wall when it is not in view, as a player would, then taps.</summary>
    public void Tap(char wall, string path)
    {
        if (!Kit.Wall(wall).ActiveSelf)
            Face(wall);
        Kit.Click(At(wall, path));
    }

    /// <summary>Selects the item, taps the target and lets the fly-in land.</summary>
    public void Use(SceneObject item, char wall, string target)
    {
        Kit.Selection.SelectedOB = item;
        Tap(wall, target);
        Stage.Wait(0.4f);
    }

    /// <summary>The wall in view, the others hidden, as the UI shell leaves them.</summary>
    public void Face(char wall)
    {
        foreach (var w in "ABCD")
            Kit.Wall(w).SetActive(w == wall);
        Stage.Tick();
    }

    /// <summary>The television's close-up open on its fireplace programme, as the flashback leaves it findable.</summary>
    public void OpenFireplace()
    {
        Face('D');
        At('D', TvFlashback.Tv).Show();
        At('D', Fireplace.Programme).Show();
    }

    public void LightFire()
    {
        OpenFireplace();
        Use(Match, 'D', Fireplace.Programme + "/huo2Btn");
    }

    /// <summary>Three cracks and the fire: the room a good sleep needs.</summary>
    public void MendAll()
    {
        Use(Tape1, 'B', "关卡1/窗户修复/fix1");
        Use(Tape2, 'B', "关卡1/窗户修复/fix2");
        Use(Tape3, 'B', "关卡1/窗户修复/fix3");
        LightFire();
    }

    public void Sleep()
    {
        Tap('B', "床");
        Kit.Click(Kit.Ui.Find(SleepPopup.Path + "/是Btn/Btn")!);
    }

    private AudioClip? Clip(string path) => Stage.World.Service<Resources>().Clip(path);

    /// <summary>A done state below a target that is a button, as the scene draws them.</summary>
    private void Make(SceneObject root, string path, bool active, bool parentButton)
    {
        var done = Kit.Make(root, path, active: active);
        if (parentButton && done.Parent is { } target && target.Get<Button>() is null)
        {
            target.Add(new Image());
            target.Add(new Button());
        }
    }

    private void Make(SceneObject root, string path) => Kit.Make(root, path);
}
