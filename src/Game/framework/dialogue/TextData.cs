using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// Shows one record of the text table. On an object named "对话框" it is a dialogue box: it types the line
/// out, shows the speaker, and continues, offers choices or closes as the record says. Anywhere else
/// (<see cref="NormalMode"/>) it just puts the record's text into the label of its child 0.
/// </summary>
public sealed partial class TextData : Component
{
    public const string BoxName = "对话框";

    public int DefSpeed;
    public string TextID = "";
    public string TextContent = "";
    public string SpID = "";
    public int TextType;
    public int Cho1;
    public int Cho2;
    public int Cho3;
    public int Cho4;
    public int Cho5;
    public int Cho6;
    public string ChoJumpID = "";
    public string TextName = "";
    public int TXType;
    public bool IsExitBtnOn = true;
    public string TarID = "";
    public bool NormalMode = true;
    public bool ActAddCheck;
    public bool AutoPlay;
    public float AutoPlayDeTime = 0.5f;
    public bool CloseAutoPlay;
    public string path = TextTable.Path;
    public TextTable jd = TextTable.Empty;

    private bool IsBox => Object.Name == BoxName;

    private DialogueParts Parts => new(Object);

    /// <summary>The typing-finished test that waiting scripts use on a box: "Text2" shows all of "Text1".</summary>
    public static bool TypingFinished(SceneObject box) => new DialogueParts(box).TypingFinished;

    // AutoPlayDeTime keeps its 0.5 s default from construction rather than being reset here: a box is created
    // when first opened, and callers set the pause just before opening it.
    protected override void OnCreate()
    {
        path = TextTable.Path;
        jd = TextTable.Of(World);
    }

    protected override void OnEnable()
    {
        if (!IsBox)
            return;
        DefSpeed = Parts.Typewriter?.speed ?? DefSpeed;
        if (PhoneCloseUpOpen())
            Parts.PhoneCover?.SetActive(true);
        显示文本();
    }

    protected override void OnStart()
    {
        if (!IsBox)
        {
            显示文本();
            return;
        }
        for (var k = 1; k <= DialogueParts.ChoiceCount; k++)
        {
            var choice = k;
            Object.Find<Button>($"ChoiceGroup/Cont/{k}/btn")?.AddListener(() => ChoBtn(choice));
        }
        if (IsExitBtnOn)
            Parts.Button?.AddListener(Button事件);
    }

    /// <summary>Shows record <see cref="TarID"/>.</summary>
    public void 显示文本()
    {
        jd = TextTable.Of(World);
        获取JsonData(TarID);
        if (NormalMode)
        {
            ShowPlain();
        }
        else
        {
            Parts.SetTexts("");
            if (TextContent != "" && Parts.Text1 is { } source)
            {
                source.Text = TextContent;
                if (Parts.Typewriter is { } typewriter)
                    typewriter.act = 0;
            }
        }
        if (IsBox)
            ShowLine();
    }

    private void ShowPlain()
    {
        if (Object.ChildCount > 0 && Object.Child(0).Get<Label>() is { } label)
            label.Text = TextContent;
        if (ActAddCheck && !World.InStartScene() && !FoundDocumentsShown())
            CheckFindedPaper.AddTextID(World, World.SceneName(), TarID, TextContent);
    }

    private void ShowLine()
    {
        PlayVoice();
        Parts.HideChoices();
        对话框选项();
        ShowNamePlate();
        SetCaption();
        StartAutoPlayOrNextButton();
        BeginTypingEndWatch();
    }

    private void PlayVoice()
    {
        var voices = Parts.Voices;
        voices[World.Random.Range(0, voices.Length)]?.Play();
    }

    private void ShowNamePlate()
    {
        var plate = Parts.NamePlate;
        if (TextName == "")
        {
            plate?.SetActive(false);
            return;
        }
        plate?.SetActive(true);
        if (Parts.NameText is { } name)
            name.Text = TextName;
    }

    /// <summary>The continue button's caption for the line's type; a first choice makes any line a choice line.</summary>
    private void SetCaption()
    {
        if (Cho1 != 0)
            TextType = 2;
        var caption = TextType switch
        {
            0 => "关闭对话",
            1 => "继续",
            2 => "请选择选项！",
            _ => null,
        };
        if (caption is not null)
            Parts.SetCaption(caption);
    }

    private bool PhoneCloseUpOpen()
    {
        var scene = World.SceneName();
        if (scene.Contains("End", StringComparison.Ordinal) || !scene.Contains("level", StringComparison.OrdinalIgnoreCase))
            return false;
        return World.Find("MainCanvas")?.Find("QB/特写/电话") is { ActiveInHierarchy: true };
    }

    private bool FoundDocumentsShown() =>
        World.Find("MainCanvas")?.Find("UI/InterfaceGroup/各个界面/查看文件界面") is { ActiveInHierarchy: true };
}
