namespace FifthNight.Game.Levels;

/// <summary>Night 1's own views that only open and close: the opener shows, the closer hides.</summary>
public static class Night1Views
{
    private const string Whiteboard = "特写/白板特写";

    /// <summary>Wall, button, what it shows, what it hides; paths below the wall root.</summary>
    public static readonly IReadOnlyList<(char Wall, string Button, string[] Show, string[] Hide)> Rows =
    [
        ('A', "关卡1/白板内容/1btn", [Whiteboard, Whiteboard + "/关卡1/plan"], []),
        ('A', "关卡1/白板内容/2btn", [Whiteboard, Whiteboard + "/关卡1/mouse"], []),
        ('A', "关卡1/白板内容/3btn", [Whiteboard, Whiteboard + "/关卡1/fix"], []),
        ('A', "关卡1/白板内容/贴纸特写btn", ["特写/关卡1/白板贴纸特写"], []),
        ('A', "特写/关卡1/白板贴纸特写/Button", [], ["特写/关卡1/白板贴纸特写"]),
        ('C', "关卡1/温度计组/温度计本体/btn", ["特写/关卡1/温度计特写"], []),
        ('C', "特写/关卡1/温度计特写/退出温度计特写btn", [], ["特写/关卡1/温度计特写"]),
        ('D', "关卡1/大柜组5-6表面/大柜组贴纸/2", ["特写/关卡1/大柜组贴纸特写2"], []),
        ('D', "特写/关卡1/大柜组贴纸特写2/退出特写btn", [], ["特写/关卡1/大柜组贴纸特写2"]),
        ('D', "关卡1/电视柜左侧柜内/btn", ["特写/关卡1/名片特写"], []),
        ('D', "特写/关卡1/名片特写/退出特写btn", [], ["特写/关卡1/名片特写"]),
        ('D', "特写/电视/节目/关卡1/壁炉节目/墙壁btn1", ["特写/电视/节目/关卡1/壁炉节目/墙壁btn1/墙壁btn2"], []),
        ('D', "特写/关卡1/壁炉锁特写/退出特写btn", [], ["特写/关卡1/壁炉锁特写"]),
        ('D', "特写/关卡1/壁炉内特写/退出特写btn", [], ["特写/关卡1/壁炉内特写"]),
    ];

    public static void Wire(Room room)
    {
        foreach (var (letter, button, show, hide) in Rows)
        {
            var wall = room.Wall(letter);
            room.On(wall, button, () =>
            {
                foreach (var path in hide)
                    room.At(wall, path)?.Hide();
                foreach (var path in show)
                    room.At(wall, path)?.Show();
            });
        }
    }
}
