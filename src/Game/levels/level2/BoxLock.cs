using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The lacquered box's ring lock: three square rings of characters, each shown as four segments and turned one
/// place at a time by its pair of buttons. When the two check grooves (the moon's, from the top-left corner;
/// the tear's, from the bottom-left) each show one character on all three rings, the lid opens; the inside
/// follows 1.5 s later if the lock is still in view.
/// </summary>
public sealed class BoxLock
{
    public const string Lock = "特写/关卡2/箱子特写";
    public const string Inside = "特写/关卡2/箱子内部特写";
    public const string Highlight = "<color=#CDA130>?</color>";

    private readonly level2 level;
    private readonly SceneObject? wall;

    public BoxLock(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QA;
        room.On(wall, "关卡2/3层箱子btn", () => room.At(wall, level.CaseOPen ? Inside : Lock)?.Show());
        room.On(wall, Lock + "/退出特写btn", () => room.At(wall, Lock)?.Hide());
        room.On(wall, Inside + "/退出特写btn", () => room.At(wall, Inside)?.Hide());
        for (var ring = 1; ring <= 3; ring++)
        {
            var r = ring;
            room.On(wall, $"{Lock}/BtnGroup/btn{2 * r - 1}", () => Turn(r, true));
            room.On(wall, $"{Lock}/BtnGroup/btn{2 * r}", () => Turn(r, false));
        }
        level.After(0, Check);
    }

    /// <summary>Characters per segment: 5 on the outer ring, 3 on the middle, 1 at the centre.</summary>
    public static int Length(int ring) => 7 - 2 * ring;

    /// <summary>
    /// One turn of a ring by one place, on its four segment texts. Segments 1 and 2 run along the ring in their
    /// reading order, 3 and 4 against it.
    /// </summary>
    public static string[] Turned(IReadOnlyList<string> segments, bool forward)
    {
        var L = segments[0].Length;
        var places = segments[0] + segments[1] + Reverse(segments[2]) + Reverse(segments[3]);
        places = forward ? places[^1] + places[..^1] : places[1..] + places[0];
        return [places[..L], places[L..(2 * L)], Reverse(places[(2 * L)..(3 * L)]), Reverse(places[(3 * L)..])];
    }

    private static string Reverse(string s) => new(s.Reverse().ToArray());

    private Label? Segment(int ring, int seg, string copy = "") => level.Room.At(wall, $"{Lock}/Numb/{ring}/{seg}{copy}")?.Get<Label>();

    private void Turn(int ring, bool forward)
    {
        var labels = Enumerable.Range(1, 4).Select(s => Segment(ring, s)).ToArray();
        if (labels.Any(l => l is null))
            return;
        var next = Turned(labels.Select(l => l!.Text).ToArray(), forward);
        for (var s = 0; s < 4; s++)
            labels[s]!.Text = next[s];
        if (ring < 3)
        {
            var marked = Array.FindIndex(next, t => t.Contains('?'));
            for (var s = 0; s < 4; s++)
            {
                if (Segment(ring, s + 1, "1") is { } copy)
                    copy.Text = s == marked ? next[s].Replace("?", Highlight) : next[s];
            }
        }
        level.After(0, Check);
    }

    private char At(int ring, int seg, int index) => Segment(ring, seg)?.Text is { Length: > 0 } t && index < t.Length ? t[index] : '\0';

    /// <summary>Both grooves checked; once both locks are off the lid opens.</summary>
    private void Check()
    {
        var room = level.Room;
        var moon = At(1, 1, 0) != '\0' && At(1, 1, 0) == At(2, 1, 0) && At(2, 1, 0) == At(3, 1, 0);
        var tear = At(1, 4, 4) != '\0' && At(1, 4, 4) == At(2, 4, 2) && At(2, 4, 2) == At(3, 4, 0);
        room.At(wall, Lock + "/suo1")?.SetActive(!moon);
        room.At(wall, Lock + "/suo2")?.SetActive(!tear);
        if (!moon || !tear || level.CaseOPen)
            return;
        room.At(wall, Lock + "/Open")?.Show();
        level.Sound("Au/机械锁开启声")?.Play();
        foreach (var b in room.At(wall, Lock + "/BtnGroup")?.Children ?? [])
        {
            if (b.Get<Button>() is { } button)
                button.Interactable = false;
        }
        level.After(1.5f, OpenCase);
    }

    /// <summary>The box stays open; its inside shows now only if the lock is still what he is looking at.</summary>
    private void OpenCase()
    {
        level.CaseOPen = true;
        var room = level.Room;
        if (room.At(wall, Lock) is not { ActiveSelf: true } lockView)
            return;
        lockView.Hide();
        room.At(wall, Inside)?.Show();
    }
}
