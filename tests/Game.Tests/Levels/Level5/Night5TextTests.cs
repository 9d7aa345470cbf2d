using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Levels.Level5;

/// <summary>
/// Night 5's records as the night plays them: chains that continue line to line and close on their last, the
/// log's tails that the opening rewrites, lines short enough for the moments that hold them.
/// </summary>
public sealed class Night5TextTests
{
    private static TextTable Table()
    {
        using var stage = new Framework.Stage();
        return TextTable.Of(stage.World);
    }

    /// <summary>Each chain from its first record: it continues to the next id and closes on its last.</summary>
    public static TheoryData<string, int> Chains => new()
    {
        { "530032", 2 },
        { "530035", 2 },
        { "5341", 8 },
        { "535", 1 },
        { "93.1", 2 },
        { "96.8", 2 },
        { "100.4", 1 },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void EachChainRunsItsLinesAndClosesOnItsLast(string first, int lines)
    {
        var table = Table();
        var record = table.FindByIdOrSpId(first);
        for (var i = 1; i <= lines; i++)
        {
            Assert.True(record is not null, $"the chain from {first} breaks before line {i}");
            Assert.Equal(i == lines ? 0 : 1, record!.TextType);
            Assert.True(record.TextContent.Length <= 40, $"{record.TextID} is too long for one line");
            Assert.False(string.IsNullOrEmpty(record.TextName), $"{record.TextID} has no speaker");
            record = table.FindById((int.Parse(record.TextID) + 1).ToString());
        }
    }

    [Fact]
    public void TheOpeningLogEndsWhereTheClockAndTheEllipsisWrite()
    {
        var table = Table();
        var log = Enumerable.Range(530021, 8).Select(id => table.FindById(id.ToString())).ToList();
        Assert.All(log, r => Assert.True(r is { TextType: 0, TextName: "" }));
        // The run-time clock replaces the last ten characters; the ellipsis animates the last two.
        Assert.EndsWith("39:19:47\u3000\u3000", log[4]!.TextContent);
        Assert.EndsWith("..", log[5]!.TextContent);
        Assert.True(log[5]!.TextContent.Length <= 30);
    }

    [Theory]
    // the line the treatment's end shows, closed two seconds in; the line that must close before the phone rings
    [InlineData("530031", 12)]
    [InlineData("530038", 6)]
    public void TheTimedLinesFitTheirMoments(string id, int longest)
    {
        var record = Table().FindById(id);
        Assert.True(record is { TextType: 0 });
        Assert.InRange(record!.TextContent.Length, 1, longest);
    }

    [Theory]
    [InlineData("55001", "培养记录（一）")]
    [InlineData("55002", "培养记录（二）")]
    [InlineData("55003", "蓝色药剂　终版")]
    [InlineData("55004", "回放治疗　知情同意书")]
    public void EachPaperOpensOnItsTitle(string id, string title)
    {
        var record = Table().FindById(id);
        Assert.True(record is { TXType: 1 });
        Assert.Equal(title, record!.TextContent.Split('\n')[0]);
    }
}
