using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

/// <summary>
/// The room's telephone on its close-up panel: nine digits typed as "ddd-ddd-ddd", a call that rings for a
/// while and is answered only by the scene's four numbers, and an incoming-call mode a level switches on.
/// </summary>
public sealed class PhoneInter : Component
{
    public const string Dialling = "拨打中...";
    public const string NoAnswer = "未接听";
    public const string Incoming = "-来电-";
    public const string CallReward = "9116";

    public string CallNumber1 = "";
    public string CallNumber2 = "";
    public string CallNumber3 = "";
    public string CallNumber4 = "";
    public string AnswerNumber = "";
    private int numb;
    public bool IsAnswering;
    private SceneObject? UI;

    private Label? Display => Object.ChildCount > 1 ? Object.Child(1).Get<Label>() : null;

    private string Shown
    {
        get => Display?.Text ?? "";
        set
        {
            if (Display is { } d)
                d.Text = value;
        }
    }

    protected override void OnEnable()
    {
        if (IsAnswering)
        {
            Run(AnswerCall());
            return;
        }
        Shown = "";
        Object.Find("AnsweringZD")?.Hide();
        if (Display is { } d)
            d.AutoSize = false;
    }

    protected override void OnStart()
    {
        UI = Find("MainCanvas/UI");
        // Looked up below the panel: the keys' names are common words elsewhere in the room.
        if (Object.Find("号码") is { } keys)
        {
            for (var digit = 0; digit <= 9; digit++)
            {
                var d = digit;
                Listen(keys.Find(d.ToString()), () => Press(d));
            }
        }
        Listen(Object.Find("AnsweringZD/AnswerBtn1"), AnswerCallBtn);
        Listen(Object.Find("AnsweringZD/AnswerBtn2"), AnswerCallBtn);
        Listen(Object.Find("dele"), dele);
        Listen(Object.Find("call"), call);
    }

    /// <summary>A call cut short by closing the panel leaves no ring running and no overlay up.</summary>
    protected override void OnDisable()
    {
        Source("d/Au/电话拨打中")?.Stop();
        CallingLamps(calling: false, red: false);
    }

    private static void Listen(SceneObject? key, Action handler) => key?.Get<Button>()?.AddListener(handler);

    private void Press(int digit)
    {
        numb = digit;
        Invoke(nameof(AddNumber), 0);
    }

    private void AddNumber() => Shown = PhoneNumber.Append(Shown, numb);

    public void dele() => Shown = PhoneNumber.Delete(Shown);

    public void call()
    {
        var number = Shown;
        World.Log.Info(number);
        CallingLamps(calling: true, red: false);
        Shown = Dialling;
        Run(Dial(number));
    }

    public void AnswerCallBtn()
    {
        if (UI?.Find(TextData.BoxName) is { ActiveSelf: true })
            return;
        UI?.Get<UIManger>()?.OpenTalk(AnswerNumber);
    }

    /// <summary>The phone's text-id lookup: the devices' walk over the whole table.</summary>
    public string 获取JsonData(string TarID2) => TextTable.Of(World).ResolveDeviceId(TarID2);

    private bool Answers(string number) =>
        number.Length > 0 && (number == CallNumber1 || number == CallNumber2 || number == CallNumber3 || number == CallNumber4);

    private IEnumerable<Wait> Dial(string number)
    {
        var ring = Source("d/Au/电话拨打中");
        ring?.Play();
        yield return Wait.Seconds(World.Random.Range(2.4f, 3.8f));
        // The click players would otherwise sound over the answer or the error tone.
        Find("GlobalObject/Au")?.Get<AudioSource>()?.Pause();
        Find("GlobalObject/Au/Au2")?.Get<AudioSource>()?.Pause();
        ring?.Stop();
        if (Answers(number))
        {
            Source("d/Au/成功提示音")?.Play();
            Shown = number;
            var id = 获取JsonData(number);
            UI?.Get<UIManger>()?.OpenTalk(id);
            yield return Wait.Seconds(0.6f);
            var control = World.Control();
            control?.UnlockRewards(CallReward);
            CallingLamps(calling: false, red: false);
            control?.AddPhoneNum(id);
        }
        else
        {
            Source("d/Au/错误提示音")?.Play();
            Shown = NoAnswer;
            CallingLamps(calling: true, red: true);
            yield return Wait.Seconds(2f);
            CallingLamps(calling: false, red: false);
            Shown = number;
        }
    }

    private IEnumerable<Wait> AnswerCall()
    {
        yield return Wait.Seconds(0.1f);
        Shown = Incoming;
        Object.Find("AnsweringZD")?.Show();
        if (Display is { } d)
            d.AutoSize = true;
    }

    private void CallingLamps(bool calling, bool red)
    {
        Object.Find("CallingZD")?.SetActive(calling);
        Object.Find("CallingZD/light")?.SetActive(!red);
        Object.Find("CallingZD/lightred")?.SetActive(red);
    }

    private AudioSource? Source(string path) => Object.Find(path)?.Get<AudioSource>();
}
