using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.CrossLevel;

/// <summary>The talk through Suvo's door in the main box: her promise is saved, and once made it offers the sixth choice.</summary>
public sealed partial class OutLoop
{
    public static readonly Rgba PromiseColour = Rgba.FromBytes(255, 228, 0);
    private const string MainBox = "对话框";
    private const string Choice6 = MainBox + "/ChoiceGroup/Cont/6";

    private void WireTalk()
    {
        Room.On(Room.QA, GirlWall + "/TalkBtn", TalkThroughDoor);
        for (var k = 1; k <= 6; k++)
            Room.On(Room.UI, $"{MainBox}/ChoiceGroup/Cont/{k}/btn", () => Run(AfterChoice()));
    }

    private void TalkThroughDoor()
    {
        // An open box would be emptied, not shown anew; and an ending's sequence owns the box.
        if (EndingRuns || Room.UI?.Find(MainBox) is { ActiveSelf: true } || World.Control() is not { } control)
            return;
        string opening;
        if (!control.FirstGirlTalk)
        {
            control.FirstGirlTalk = true;
            opening = "7010";
        }
        else
        {
            opening = control.CancelGirlCho1 ? "7012" : "7011";
        }
        Room.UI?.Get<UIManger>()?.OpenTalk(opening);
        if (control.ActToGrilRoomCho)
            Run(PromiseChoice());
        else
            Run(NoPromise(opening));
    }

    /// <summary>The sixth choice in her colour on a dark slip, and the label's own ink back when the box closes.</summary>
    private IEnumerable<Wait> PromiseChoice()
    {
        var label = Room.UI?.Find<Label>(Choice6 + "/text");
        var slip = Room.UI?.Find<Image>(Choice6 + "/btn");
        if (label is null)
            yield break;
        var ink = label.Color;
        var paper = slip?.Color ?? Rgba.White;
        label.Color = PromiseColour;
        slip?.Color = new Rgba(0.22f, 0.18f, 0.16f);
        while (Room.UI?.Find(MainBox) is { ActiveSelf: true })
            yield return Wait.Seconds(0.05f);
        label.Color = ink;
        slip?.Color = paper;
    }

    /// <summary>No promise yet: the opening's sixth choice stays withdrawn for as long as the box shows it.</summary>
    private IEnumerable<Wait> NoPromise(string opening)
    {
        var box = Room.UI?.Find(MainBox);
        var data = box?.Get<TextData>();
        while (box is { ActiveSelf: true } && data is not null && data.TarID == opening)
        {
            data.Cho6 = 0;
            box.Find(Choice6)?.Hide();
            yield return Wait.Seconds(0.05f);
        }
    }

    private IEnumerable<Wait> AfterChoice()
    {
        if (Room.QA?.Find(GirlWall) is not { ActiveSelf: true })
            yield break;
        yield return Wait.Seconds(0.1f);
        var reached = Room.UI?.Find<TextData>(MainBox)?.TarID ?? "";
        if (World.Control() is { } control)
        {
            switch (reached)
            {
                case "7011111":
                    control.CancelGirlCho1 = true;
                    break;
                case "7011113" or "7011205":
                    control.ActToGrilRoomCho = true;
                    break;
                case "701161":
                    Room.At(Room.UI, "InterfaceGroup/前往女儿房间弹窗")?.Show();
                    break;
            }
            control.SaveData();
        }
    }
}
