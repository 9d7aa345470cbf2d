using System.Xml.Linq;
using FifthNight.Game.Levels.Night5;

namespace FifthNight.Game.Tests.Levels.Level5;

/// <summary>The brass box's wells against its picture: the grooves run both ways, and the vials as drawn can reach the answer.</summary>
public sealed class Night5BoxTests
{
    /// <summary>The vial in each well as the close-up starts, wells 1 to 7.</summary>
    private static string[] Start()
    {
        var file = Path.Combine(TestContent.Root, "scenes", "level5", "qa_closeups.xml");
        var slots = XElement.Load(file).Descendants("object").First(o => (string?)o.Attribute("name") == "slot");
        return slots.Elements("object").Select(s => (string?)s.Elements("object").Skip(1).FirstOrDefault()?.Attribute("name") ?? "").ToArray();
    }

    [Fact]
    public void EveryGrooveRunsBothWays()
    {
        foreach (var (well, next) in Night5Box.Neighbours)
            Assert.All(next, n => Assert.Contains(well, Night5Box.Neighbours[n]));
    }

    [Fact]
    public void TheVialsAsTheyStartCanSlideIntoTheRecordsOrderButDoNotStartThere()
    {
        var start = Start();
        Assert.Equal(7, start.Length);
        Assert.Equal(Night5Box.Answer.Order(), start.Where(v => v != "").Order());
        Assert.False(Night5Box.Opens(start));
        // Every state one slide from another: a vial into a neighbouring empty well.
        var seen = new HashSet<string> { string.Join(",", start) };
        var queue = new Queue<string[]>([start]);
        while (queue.Count > 0 && !Night5Box.Opens(queue.Peek()))
        {
            var wells = queue.Dequeue();
            for (var from = 1; from <= 7; from++)
            {
                foreach (var to in Night5Box.Neighbours[from].Where(t => wells[from - 1] != "" && wells[t - 1] == ""))
                {
                    var next = (string[])wells.Clone();
                    (next[to - 1], next[from - 1]) = (next[from - 1], "");
                    if (seen.Add(string.Join(",", next)))
                        queue.Enqueue(next);
                }
            }
        }
        Assert.True(queue.Count > 0, "no run of slides opens the box");
    }

    [Theory]
    [InlineData("text1,text3,text2,text4,,,", true)]
    [InlineData("text1,text3,text2,text4,,x,y", true)]
    [InlineData("text1,text2,text3,text4,,,", false)]
    [InlineData(",text3,text2,text4,text1,,", false)]
    public void OnlyWellsOneToFourAreRead(string wells, bool opens) =>
        Assert.Equal(opens, Night5Box.Opens(wells.Split(',')));
}
