using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The synthesis instrument's two recipes tonight, as the whiteboard draws them: mode 1 at 80 makes liquid 2 of
/// the solvent and the bottled liquid; mode 2 at 700 makes liquid 4 of liquid 3. The instrument judges each run
/// itself, with what lies in its ports.
/// </summary>
public sealed class Synthesis
{
    public const string FourthLiquid = "9117";

    /// <summary>His line at an empty port tapped with nothing it takes.</summary>
    public const string EmptyPort = "23066";

    private readonly level2 level;
    private bool rewarded;

    public Synthesis(level2 level)
    {
        this.level = level;
        if (level.Room.At(level.Room.QC, "仪器状态")?.Get<SynthesisInstrument>() is not { } instrument)
            return;
        instrument.Modes = 2;
        instrument.Materials = [.. new[] { level.有机溶剂1, level.瓶装液体1, level.液体2, level.液体3, level.液体4 }.OfType<SceneObject>()];
        if (level.有机溶剂1 is { } solvent && level.瓶装液体1 is { } bottled && level.液体2 is { } two)
            instrument.Recipes.Add(new SynthesisRecipe(1, 2, [solvent, bottled], two));
        if (level.液体3 is { } three && level.液体4 is { } four)
            instrument.Recipes.Add(new SynthesisRecipe(2, 3, [three], four));
        for (var k = 1; k <= 3; k++)
        {
            var empty = $"仪器状态/原料口{k}/无";
            // The instrument takes a material at the same tap; only a tap it turns down is answered here.
            level.Room.On(level.Room.QC, empty, () =>
            {
                if (level.Room.At(level.Room.QC, empty) is { ActiveSelf: true } && !instrument.Materials.Contains(level.Flight.Holder?.SelectedOB!))
                    level.Say(EmptyPort);
            });
        }
    }

    /// <summary>The fourth liquid's first making is an achievement. Called every frame by the night's script.</summary>
    public void Watch()
    {
        if (rewarded || level.液体4 is not { ActiveSelf: true })
            return;
        rewarded = true;
        level.World.Control()?.UnlockRewards(FourthLiquid);
    }
}
