using FifthNight.Engine.Audio;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels;

/// <summary>
/// The frame of every night's opening: the room hidden behind the cutscene layer with the title
/// labels at alpha 0, the level's own timeline, then the UI back, the night's music and the title gone.
/// With the level's SkipOpening switch set, none of it runs and the scene stays as it was drawn.
/// </summary>
public static class Opening
{
    /// <param name="firstWall">The wall the night begins on: 'B', or 'C' on nights 4 and 5.</param>
    public static void Play(Component owner, Room room, int level, bool SkipOpening, Func<IEnumerable<Wait>> timeline, char firstWall = 'B')
    {
        if (!SkipOpening)
            owner.Run(Steps(owner, room, level, timeline, firstWall));
    }

    private static IEnumerable<Wait> Steps(Component owner, Room room, int level, Func<IEnumerable<Wait>> timeline, char firstWall)
    {
        var cutscene = room.At(room.MainCanvas, "过场");
        var title = room.At(cutscene, "开场");
        room.UI?.Hide();
        foreach (var wall in "ABCD")
            room.Wall(wall)?.SetActive(wall == firstWall);
        cutscene?.Show();
        title?.Show();
        foreach (var path in new[] { "Text1/text1", "Text2/text2" })
        {
            if (title?.Find(path)?.Get<Label>() is { } label)
                label.Color = Rgba.White.WithAlpha(0);
        }
        yield return Wait.For(timeline());
        room.UI?.Show();
        owner.Object.Find("Music/Level" + level)?.Get<AudioSource>()?.Play();
        title?.Hide();
    }
}
