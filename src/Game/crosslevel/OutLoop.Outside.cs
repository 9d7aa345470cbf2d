using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.CrossLevel;

/// <summary>The door to the landing, the landing itself and Suvo's door at its end, with their short lines.</summary>
public sealed partial class OutLoop
{
    private const string Outside = "特写/门外";
    private const string GirlWall = "特写/女儿墙面";
    private const string Buttons = "其他按钮组/";
    private static readonly string[] Greetings = ["70031", "70032", "70033", "70034", "70035"];

    private readonly List<AudioSource> quieted = [];
    private SequenceHandle? outdoorFade;

    private AudioSource? OutDoor => World.Find("MainCanvas/Music/OutDoor")?.Get<AudioSource>();

    private void WireOutside()
    {
        Room.On(Room.QA, "场景内变化/door", OpenDoor);
        Room.On(Room.UI, Buttons + "门外btn1", ToGirlWall);
        Room.On(Room.UI, Buttons + "门外btn1/Btn12/Btn", ToGirlWall);
        Room.On(Room.UI, Buttons + "门外btn2", BackInside);
        Room.On(Room.UI, Buttons + "女儿墙btn1", () =>
        {
            if (EndingRuns)
                return;
            Room.At(Room.QA, GirlWall)?.Hide();
            UiButton("女儿墙btn1", false);
            UiButton("门外btn1", true);
            UiButton("门外btn2", true);
        });
    }

    private void UiButton(string name, bool shown) => Room.At(Room.UI, Buttons + name)?.SetActive(shown);

    /// <summary>The door opens onto the landing once the latch is gone; the room goes quiet behind it.</summary>
    private void OpenDoor()
    {
        if (!LatchGone)
            return;
        Room.At(Room.QA, Outside)?.Show();
        UiButton("门外btn1", true);
        UiButton("门外btn2", true);
        if (World.Control() is { } control)
        {
            if (!control.FirstOutRoom)
            {
                var box = Room.At(Room.QA, Outside + "/对话框");
                OwnBoxLine(box, "7001");
                control.FirstOutRoom = true;
                After(3, () => HideIfShowing(box, "7001"));
            }
            if (!control.ComLevel4)
                control.UnlockRewards("9121");
        }
        SetRoomSound(mute: true);
        outdoorFade?.Stop();
        if (OutDoor is { } music)
        {
            music.Volume = 0.8f;
            music.Play();
        }
    }

    private void BackInside()
    {
        Room.At(Room.QA, Outside)?.Hide();
        UiButton("门外btn1", false);
        UiButton("门外btn2", false);
        FadeOutDoor(0.02f);
        SetRoomSound(mute: false);
    }

    private void FadeOutDoor(float step)
    {
        outdoorFade?.Stop();
        if (OutDoor is { } music)
            outdoorFade = Run(FadeDown(music, step));
    }

    private static IEnumerable<Wait> FadeDown(AudioSource music, float step)
    {
        while (true)
        {
            yield return Wait.Seconds(0.05f);
            music.Volume -= step;
            if (music.Volume <= 0)
            {
                music.Stop();
                yield break;
            }
        }
    }

    /// <summary>
    /// Quiets the room's sounds and music (not the landing's), and the radio's hiss after a good sleep; back in the
    /// room only those it quieted sound again, so what the night or the sound switch had silenced stays silent.
    /// </summary>
    private void SetRoomSound(bool mute)
    {
        if (!mute)
        {
            // The sound switch, if turned off meanwhile, has the last word.
            if (World.Control() is not { IsOpenAudio: false })
            {
                foreach (var source in quieted)
                    source.Mute = false;
            }
            quieted.Clear();
            return;
        }
        foreach (var holder in new[] { "MainCanvas/Au", "MainCanvas/Music", "MainCanvas/醒后音效" })
        {
            foreach (var child in World.Find(holder)?.Children ?? [])
            {
                if (child.Name != "OutDoor" && child.Get<AudioSource>() is { Mute: false } source)
                {
                    source.Mute = true;
                    quieted.Add(source);
                }
            }
        }
    }

    private void ToGirlWall()
    {
        Room.At(Room.QA, GirlWall)?.Show();
        UiButton("女儿墙btn1", true);
        UiButton("门外btn1", false);
        UiButton("门外btn2", false);
        string greeting;
        if (World.Control() is { FirstGirlRoom: false } control)
        {
            greeting = "7002";
            control.FirstGirlRoom = true;
        }
        else
        {
            var k = World.Random.Range(0, Greetings.Length);
            World.Log.Info(k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            greeting = Greetings[k];
        }
        ActGrilRoonTalk(greeting);
        // Only the greeting it opened: a pendant line that came meanwhile stays.
        After(2.5f, () => HideIfShowing(Room.QA?.Find(GirlWall + "/对话框"), greeting));
    }

    /// <summary>Shows one record in the box on Suvo's door, typing it afresh even when the box is already open.</summary>
    public void ActGrilRoonTalk(string TarID) => OwnBoxLine(World.Find("MainCanvas/QA")?.Find(GirlWall + "/对话框"), TarID);

    private void WallTalk(string textId, float pause)
    {
        if (Room.QA?.Find<TextData>(GirlWall + "/对话框") is { } data)
        {
            data.AutoPlay = true;
            data.CloseAutoPlay = true;
            data.AutoPlayDeTime = pause;
        }
        ActGrilRoonTalk(textId);
    }

    private void OwnBoxLine(SceneObject? box, string textId)
    {
        if (box is null)
            return;
        World.Log.Info(textId);
        if (box.Get<TextData>() is { } data)
            data.TarID = textId;
        foreach (var name in new[] { "Text1", "Text2" })
        {
            if (box.Find<Label>(name) is { } label)
                label.Text = "";
        }
        // A box already shown would not show the new record: it is shown again.
        box.Hide();
        box.Show();
        if (box.Find<TextEffects>("Text2") is { } typing)
            typing.act = 0;
    }

    private static void HideIfShowing(SceneObject? box, string textId)
    {
        if (box?.Get<TextData>() is { } data && data.TarID == textId)
            box.Hide();
    }
}
