using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

/// <summary>
/// A keypad code lock on its close-up panel. Children by index: 1 the typed text, 2 the error mark, 3 the
/// success mark, 4 the idle mark, 5 the twelve keys ("0".."9", "de", "yes"). The panel's name picks the key
/// map: the overclock pad, the letter lock, or plain digits.
/// </summary>
public sealed partial class MiMaSuoInter : Component
{
    public const float MarkTime = 1.5f;

    public string MiMaNumber = "";
    public bool unlock;
    public int limtNumber = 4;
    public string ShowInputNumber = "";

    private string num2 = "T";
    private bool resetPending;

    private bool IsOverclock => Object.Name == KeyMap.OverclockPanel;

    private Label? Text => Part(1)?.Get<Label>();

    private SceneObject? Part(int index) => index < Object.ChildCount ? Object.Child(index) : null;

    private SceneObject? Keys => Object.Find("NumberGroup");

    /// <summary>The current order of the overclock pad's scrambled keys.</summary>
    public string KeyOrder => num2;

    protected override void OnCreate()
    {
        if (Text is { } text)
            text.Text = "";
        if (IsOverclock)
            RandomBtnNum();
        for (var k = 0; k <= 9; k++)
        {
            var key = k;
            Keys?.Find(key.ToString(System.Globalization.CultureInfo.InvariantCulture))?.Get<Button>()
                ?.AddListener(() => NUM(KeyMap.Char(Object.Name, key, num2)));
        }
        AddKeySounds();
        if (World.Control() is { IsOpenAudio: false })
            World.Find("GlobalObject/Au")?.Get<ClickAu>()?.MuteAudio();
        // The panel's own keys, not a global lookup: another keypad may be open at the same time.
        Keys?.Find("de")?.Get<Button>()?.AddListener(de);
        Keys?.Find("yes")?.Get<Button>()?.AddListener(YesBtn);
    }

    /// <summary>The click sound plays a tagged key's own clip; the keypad never plays them itself.</summary>
    private void AddKeySounds()
    {
        if (Keys is not { } keys)
            return;
        var resources = World.TryService<Resources>();
        for (var i = 0; i < Math.Min(12, keys.ChildCount); i++)
        {
            var key = keys.Child(i);
            key.Tag = ClickAu.SpAuTag;
            if (key.Get<AudioSource>() is not null)
                continue;
            var n = i is >= 4 and <= 6 ? 2 : i is >= 7 and <= 9 ? 3 : 1;
            var source = key.Add(new AudioSource { PlayOnActivation = false });
            source.Clip = resources?.Clip(ClickAu.Folder + "电话密码等按钮音效" + n);
        }
    }

    /// <summary>A key press: appends while the text is shorter than the limit.</summary>
    public void NUM(string Num)
    {
        if (Text is not { } text)
            return;
        if (text.Text.Length < limtNumber)
            text.Text += Num;
        ShowInputNumber = text.Text;
    }

    /// <summary>The delete key: removes the last character.</summary>
    public void de()
    {
        if (Text is not { Text.Length: > 0 } text)
            return;
        text.Text = text.Text[..^1];
        ShowInputNumber = text.Text;
    }

    /// <summary>Draws a new order of the eight scrambled digits.</summary>
    public void RandomBtnNum()
    {
        var order = new System.Text.StringBuilder();
        var pool = KeyMap.Scrambled.ToList();
        while (pool.Count > 0)
        {
            var i = World.Random.Range(0, pool.Count);
            order.Append(pool[i]);
            pool.RemoveAt(i);
        }
        num2 = order.ToString();
        World.Log.Info(num2);
    }

    // A closed panel ends its reset with it; finishing the reset here means the panel always reopens at rest.
    protected override void OnDisable()
    {
        if (resetPending)
            EndMark();
    }

    private void SetKeys(bool on)
    {
        if (Keys is not { } keys)
            return;
        foreach (var key in keys.Children)
        {
            if (key.Get<Button>() is { } b)
                b.Enabled = on;
        }
    }
}
