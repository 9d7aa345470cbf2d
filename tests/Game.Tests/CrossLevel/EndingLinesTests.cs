using FifthNight.Game.CrossLevel.Ending;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.CrossLevel;

/// <summary>
/// The ending scene presses the box's button on a clock, so every hint and every line of the closing speech
/// must be typed out in the first half of the time it is given, which leaves the other half to read it.
/// </summary>
public class EndingLinesTests
{
    /// <summary>The box types one character every four frames.</summary>
    private const float CharactersASecond = 60 / 4f;

    [Fact]
    public void EveryLineOfEachEndingIsTypedWithTimeLeftToReadIt()
    {
        using var stage = new Framework.Stage();
        var table = TextTable.Of(stage.World);
        var slots = LevelEnd134.Hints.Select(h => (h.Suffix, h.Shown))
            .Concat([("131", 5f), ("132", 3f)])
            .Concat(LevelEnd134.Speech.Select(s => (s.Suffix, s.Shown)));
        foreach (var marker in EndingMarker.All)
        {
            foreach (var (suffix, shown) in slots)
            {
                var id = "8" + marker.TextNum + suffix;
                var record = table.FindById(id);
                Assert.True(record is { TextType: 0 }, $"{id} is missing or does not close the box");
                var characters = RichTokens.Split(record!.TextContent, new string[TextEffects.MaxTokens]);
                var typing = characters / CharactersASecond;
                Assert.True(typing <= shown / 2, $"{id} takes {typing:F1} s to type of the {shown} s it is shown");
            }
        }
    }
}
