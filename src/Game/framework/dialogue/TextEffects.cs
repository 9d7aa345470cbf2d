using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The typewriter on a box's visible label: it copies the source label's text out one token (a character
/// or a short tag) every <see cref="speed"/> frames. Setting <see cref="act"/> to 0 restarts it on the
/// source's current text.
/// </summary>
public sealed class TextEffects : Component
{
    public const int MaxTokens = 1500;

    public string str0 = "";
    public Label? Text1Comt;
    public Label? Text2Comt;
    public int i = 5;
    public int index;
    public string str1 = "";
    public bool ison = true;
    public int act;
    public SceneObject? text1ob;
    public int speed = 6;
    public string[] NewStr0 = new string[MaxTokens];
    public int NewLeng;

    protected override void OnUpdate()
    {
        if (act == 0)
            Restart();
        if (!ison)
            return;
        // The countdown carries over a restart: after a finished text it is 0, so the first token shows at once.
        i--;
        if (i > 0)
            return;
        if (index < NewLeng)
        {
            str1 += NewStr0[index];
            if (Text2Comt is not null)
                Text2Comt.Text = str1;
            i = speed;
            index++;
        }
        else
        {
            ison = false;
            i = 0;
        }
    }

    /// <summary>Splits <see cref="str0"/> into <see cref="NewStr0"/>.</summary>
    public void 原始数据处理() => NewLeng = RichTokens.Split(str0, NewStr0);

    private void Restart()
    {
        Text2Comt = Object.Get<Label>();
        if (Text2Comt is not null)
            Text2Comt.Text = "";
        Text1Comt = text1ob?.Get<Label>();
        str0 = Text1Comt?.Text ?? "";
        World.Log.Info(str0);
        ison = true;
        index = 0;
        str1 = "";
        act = 1;
        原始数据处理();
    }
}
