using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels;

/// <summary>
/// One rule of the synthesis instrument: mode panel <paramref name="Mode"/> (1 to 4) and its value button
/// <paramref name="Value"/> (1 to 4), with every one of <paramref name="Inputs"/> lying in a material port,
/// make <paramref name="Product"/>, an item waiting inactive in the product port.
/// </summary>
public sealed record SynthesisRecipe(int Mode, int Value, IReadOnlyList<SceneObject> Inputs, SceneObject Product)
{
    public bool Matches(int mode, int value) =>
        mode == Mode && value == Value && Inputs.All(i => i.Parent?.Name == SynthesisInstrument.Holder);
}
