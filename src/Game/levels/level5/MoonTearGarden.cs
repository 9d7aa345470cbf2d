namespace FifthNight.Game.Levels.Night5;

/// <summary>
/// The moon-tear's way from the flower by the bed to the instrument: the scissors free the seed once, the seed is
/// planted in the garden programme, and the next day's bed gives the moon-tear once. Each step says what the
/// script shows, and a tap that does nothing says which remark answers it.
/// </summary>
public sealed class MoonTearGarden
{
    public const int NeedsScissors = 53051;
    public const int NoSeedToPlant = 53053;
    public const int NothingGrown = 53054;
    public const int AlreadyCut = 53055;

    public GardenStage Stage { get; private set; }

    /// <summary>A tap on the flower, with or without the scissors selected.</summary>
    public GardenAnswer CutFlower(bool withScissors)
    {
        if (Stage != GardenStage.SeedInFlower)
            return GardenAnswer.Remark(AlreadyCut);
        if (!withScissors)
            return GardenAnswer.Remark(NeedsScissors);
        Stage = GardenStage.SeedInHand;
        return GardenAnswer.Done;
    }

    /// <summary>A tap on the glowing hole of the garden bed, with or without the seed selected.</summary>
    public GardenAnswer Plant(bool withSeed)
    {
        if (Stage != GardenStage.SeedInHand || !withSeed)
            return Stage >= GardenStage.Planted ? GardenAnswer.Nothing : GardenAnswer.Remark(NoSeedToPlant);
        Stage = GardenStage.Planted;
        return GardenAnswer.Done;
    }

    /// <summary>A tap on the next day's plant: the moon-tear comes once, after planting.</summary>
    public GardenAnswer Harvest()
    {
        if (Stage == GardenStage.Harvested)
            return GardenAnswer.Nothing;
        if (Stage != GardenStage.Planted)
            return GardenAnswer.Remark(NothingGrown);
        Stage = GardenStage.Harvested;
        return GardenAnswer.Done;
    }
}

public enum GardenStage
{
    SeedInFlower,
    SeedInHand,
    Planted,
    Harvested,
}

/// <summary>What a garden tap does: its step happened, nothing happened, or a remark answers it.</summary>
public readonly record struct GardenAnswer(bool Happened, int RemarkId)
{
    public static readonly GardenAnswer Done = new(true, 0);
    public static readonly GardenAnswer Nothing = new(false, 0);

    public static GardenAnswer Remark(int id) => new(false, id);
}
