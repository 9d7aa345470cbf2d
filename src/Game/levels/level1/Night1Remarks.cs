using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels;

/// <summary>
/// Things in the room that look worth a tap but hold nothing tonight: each answers with a short line of
/// his in the toast. A drawn thing that takes no taps yet is given a button here, for this night only.
/// </summary>
public static class Night1Remarks
{
    /// <summary>Wall, path below the wall root, text id of the line.</summary>
    public static readonly IReadOnlyList<(char Wall, string Path, string Text)> Rows =
    [
        ('B', "关卡1/台灯btn", "13051"),
        ('B', "相框组/1", "13052"),
        ('B', "相框组/2", "13052"),
        ('B', "相框组/3", "13052"),
        ('B', "相框组/挂点", "13065"),
        ('B', "特写/望远镜特写", "13057"),
        ('C', "关卡1/相框组", "13053"),
        ('C', "边柜", "13054"),
        ('A', "场景内变化/书桌", "13055"),
        ('A', "场景内变化/门闩/d", "13056"),
        ('A', "场景内变化/门闩/slot1", "13066"),
        ('A', "场景内变化/门闩/slot2", "13066"),
        ('A', "场景内变化/挂钟", "13069"),
        ('D', "关卡1/大柜组/4btn", "13058"),
        ('D', "场景内变化/场景内画/画btn", "13067"),
    ];

    /// <summary>Rows of wall B whose line is another while the curtain is drawn: path, text id.</summary>
    public static readonly IReadOnlyDictionary<string, string> CurtainDrawn = new Dictionary<string, string>
    {
        ["特写/望远镜特写"] = "13070",
    };

    public static void Wire(level1 level)
    {
        var room = level.Room;
        foreach (var (letter, path, text) in Rows)
        {
            var wall = room.Wall(letter);
            if (room.At(wall, path) is not { } thing)
                continue;
            if (thing.Get<Button>() is null)
            {
                if (thing.Get<Image>() is { } picture)
                {
                    picture.CatchesTaps = true;
                    picture.AlphaHitThreshold = 0.5f;
                }
                thing.Add(new Button());
            }
            var drawn = letter == 'B' ? CurtainDrawn.GetValueOrDefault(path) : null;
            room.On(wall, path, () => level.Say(drawn is not null && room.At(room.QB, FurnitureTable.CurtainClosed)?.ActiveSelf == true ? drawn : text));
        }
    }
}
