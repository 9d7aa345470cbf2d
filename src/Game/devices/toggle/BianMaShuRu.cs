using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

/// <summary>
/// A toggle panel: a row of four and a row of three selector buttons, at most one selected per row, and
/// four exclusive displays (idle, waiting with an alarm, wrong, right). A choice is judged only while
/// waiting, the moment both rows hold a selection; the right one is the second button of each row, and
/// only on the panel marked <see cref="RightOne"/>.
/// </summary>
public sealed class BianMaShuRu : Component
{
    public bool RightOne;
    public bool CompPuzz;

    private SceneObject? BtnGroup1;
    private SceneObject? BtnGroup2;
    private SceneObject? Text1;
    private SceneObject? Text2;
    private SceneObject? Text3;
    private SceneObject? Text4;
    private bool setUp;

    private IEnumerable<SceneObject> Buttons =>
        Row(Object.Find("按钮组/1")).Concat(Row(Object.Find("按钮组/2")));

    private static IEnumerable<SceneObject> Row(SceneObject? row) => row?.Children ?? [];

    protected override void OnEnable()
    {
        foreach (var b in Buttons)
        {
            if (b.Get<Button>() is { } button)
                button.Interactable = true;
            Mark(b)?.Hide();
        }
        if (!setUp)
            SetUp();
    }

    private void SetUp()
    {
        setUp = true;
        BtnGroup1 = Object.Find("按钮组/1");
        BtnGroup2 = Object.Find("按钮组/2");
        Text1 = Object.Find("text1");
        Text2 = Object.Find("text2");
        Text3 = Object.Find("text3");
        Text4 = Object.Find("text4");
        GiveSound(Text2, "终端机持续告警音", playOnActivation: true, 0.3f);
        GiveSound(Text3, "错误提示音", playOnActivation: true, 0.5f);
        GiveSound(Text4, "成功提示音", playOnActivation: false, 1);
        WireRow(BtnGroup1, "电话密码等按钮音效1");
        WireRow(BtnGroup2, "电话密码等按钮音效2");
    }

    private void WireRow(SceneObject? row, string clip)
    {
        foreach (var b in Row(row))
        {
            b.Tag = ClickAu.SpAuTag;
            GiveSound(b, clip, playOnActivation: false, 1);
            var pressed = b;
            b.Get<Button>()?.AddListener(() => Press(row!, pressed));
        }
    }

    private void GiveSound(SceneObject? o, string clip, bool playOnActivation, float volume)
    {
        if (o is null)
            return;
        var source = o.Get<AudioSource>() ?? o.Add(new AudioSource());
        source.Clip = World.Service<Resources>().Clip(ClickAu.Folder + clip);
        source.PlayOnActivation = playOnActivation;
        source.Volume = volume;
        source.Mute = World.Control() is { IsOpenAudio: false };
    }

    private static SceneObject? Mark(SceneObject button) => button.ChildCount > 0 ? button.Child(0) : null;

    private static bool Selected(SceneObject? row, int index) =>
        row is not null && index < row.ChildCount && Mark(row.Child(index)) is { ActiveSelf: true };

    private static bool AnySelected(SceneObject? row) => Row(row).Any(b => Mark(b) is { ActiveSelf: true });

    private void Press(SceneObject row, SceneObject button)
    {
        if (Mark(button) is not { } mark)
            return;
        if (mark.ActiveSelf)
        {
            mark.Hide();
        }
        else
        {
            foreach (var b in Row(row))
                Mark(b)?.Hide();
            mark.Show();
        }
        Invoke(nameof(按钮结果检测), 0);
    }

    /// <summary>Judges a complete choice while the panel waits for one.</summary>
    public void 按钮结果检测()
    {
        if (Text2 is not { ActiveSelf: true })
            return;
        if (RightOne && Selected(BtnGroup1, 1) && Selected(BtnGroup2, 1))
        {
            Invoke(nameof(OpenText4), 0);
            CompPuzz = true;
        }
        else if (AnySelected(BtnGroup1) && AnySelected(BtnGroup2))
        {
            Invoke(nameof(OpenText3), 0);
        }
    }

    private void ShowOnly(int shown)
    {
        for (var i = 1; i <= 4; i++)
            Object.Find("text" + i)?.SetActive(i == shown);
    }

    public void OpenText1() => ShowOnly(1);

    public void OpenText2() => ShowOnly(2);

    /// <summary>The wrong choice: buttons off and the error display for 2 s, then waiting again.</summary>
    public void OpenText3()
    {
        SetButtons(false);
        ShowOnly(3);
        Invoke(nameof(OpenText2), 2);
        Run(AfterWrong());
    }

    private IEnumerable<Wait> AfterWrong()
    {
        yield return Wait.Seconds(2);
        SetButtons(true);
        ClearMarks();
    }

    /// <summary>The right choice: the success display and sound; the marks clear 2 s later.</summary>
    public void OpenText4()
    {
        ShowOnly(4);
        Object.Find<AudioSource>("text4")?.Play();
        Run(AfterRight());
    }

    private IEnumerable<Wait> AfterRight()
    {
        yield return Wait.Seconds(2);
        ClearMarks();
    }

    private void SetButtons(bool on)
    {
        foreach (var b in Buttons)
        {
            if (b.Get<Button>() is { } button)
                button.Interactable = on;
        }
    }

    private void ClearMarks()
    {
        foreach (var b in Buttons)
            Mark(b)?.Hide();
    }
}
