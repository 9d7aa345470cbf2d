using FifthNight.Game.Levels.Night5;

namespace FifthNight.Game.Tests.Levels.Level5;

/// <summary>Night 5's smaller steps as numbers: the garden, the treatment's needs, the growth's end, Kiro's call.</summary>
public sealed class Night5StepsTests
{
    [Fact]
    public void TheGardenGoesFlowerSeedPlantHarvestOnceEachAndAnswersOutOfOrderTapsWithRemarks()
    {
        var g = new MoonTearGarden();
        Assert.Equal(MoonTearGarden.NoSeedToPlant, g.Plant(withSeed: false).RemarkId);
        Assert.Equal(MoonTearGarden.NothingGrown, g.Harvest().RemarkId);
        Assert.Equal(MoonTearGarden.NeedsScissors, g.CutFlower(withScissors: false).RemarkId);
        Assert.True(g.CutFlower(withScissors: true).Happened);
        // The seed is given once: cutting again must not hand over a second seed.
        Assert.Equal(MoonTearGarden.AlreadyCut, g.CutFlower(withScissors: true).RemarkId);
        Assert.Equal(MoonTearGarden.NoSeedToPlant, g.Plant(withSeed: false).RemarkId);
        Assert.True(g.Plant(withSeed: true).Happened);
        Assert.Equal(GardenAnswer.Nothing, g.Plant(withSeed: true));
        Assert.True(g.Harvest().Happened);
        Assert.Equal(GardenAnswer.Nothing, g.Harvest());
        Assert.Equal(GardenStage.Harvested, g.Stage);
    }

    [Fact]
    public void TheTreatmentRunsOnceWithBothNeedsMetAndItsFirstCloseStartsTheGrowth()
    {
        var t = new TreatmentState();
        Assert.Equal(VialAnswer.Empty, t.Tap(withCompound: false));
        t.MachineStarted();
        Assert.False(t.Ready);
        Assert.False(t.Run());
        Assert.False(t.Close());
        Assert.Equal(VialAnswer.Filled, t.Tap(withCompound: true));
        Assert.Equal(VialAnswer.AlreadyFull, t.Tap(withCompound: false));
        Assert.True(t.Ready);
        Assert.True(t.Run());
        Assert.False(t.Run());
        Assert.True(t.Close());
        Assert.False(t.Close());
    }

    [Theory]
    // frame, animation ended, seconds so far: the growth may go on at its last frame, at its end, or after 30 s
    [InlineData(3, false, 10f, false)]
    [InlineData(1, false, 10f, true)]
    [InlineData(2, true, 10f, true)]
    [InlineData(4, false, 30f, true)]
    public void TheGrowthGoesOnAtItsLastFrameOrItsEndOrAfterTooLong(int frame, bool ended, float seconds, bool done)
    {
        var w = new GrowthWatch();
        Assert.Equal(done, w.Check(seconds, frame, ended));
    }

    [Fact]
    public void TheGrowthOnceDoneStaysDone()
    {
        var w = new GrowthWatch();
        Assert.True(w.Check(1, 1, false));
        Assert.True(w.Check(1, 2, false));
    }

    [Theory]
    // what the main box shows half a second after the first answer, and what the next answer opens
    [InlineData("5341", "535")]
    [InlineData("5348", "535")]
    [InlineData("53101", "5341")]
    [InlineData("70001", "5341")]
    [InlineData(null, "5341")]
    public void KirosCallSwitchesToItsRepeatOnlyOnceItsOwnLinesWereShown(string? shown, string next)
    {
        var c = new FirstCall();
        c.AfterAnswer(shown);
        Assert.Equal(next, c.Answer);
        c.AfterAnswer("5341");
        Assert.Equal(FirstCall.Repeat, c.Answer);
    }
}
