using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels.Night4;

/// <summary>
/// Night 4's recipes on the synthesis instrument, as the whiteboard's second page draws them: the blue potion on
/// mode three at 60 is purified; purified potion and the catalyst on mode one at 120 make compound I; sprout
/// and withered root on mode one at 60 make the plant fluid; the mixed tissue on mode two at 15k makes
/// compound II. A mode's value buttons count from 1 in their row.
/// </summary>
public static class Night4Synthesis
{
    public const string Ports = "仪器状态";
    public const string Products = Ports + "/产物口/有/产物";

    /// <summary>The items the material ports take, by their places in the room.</summary>
    private static readonly (char Wall, string Path)[] Materials =
    [
        ('A', "特写/关卡4/蓝色药剂解密特写/内部/蓝色药剂1"),
        ('C', Products + "/蓝色药剂2"),
        ('C', "关卡4/有机催化剂"),
        ('A', "特写/关卡4/时钟特写/内部/物件/获取物体btn1/植物幼芽"),
        ('A', "特写/关卡4/时钟特写/内部/物件/获取物体btn2/植物枯萎根茎"),
        ('C', "关卡4/箱子/人体植物混合组织"),
    ];

    public static void SetUp(Room room)
    {
        if (room.At(room.QC, Ports)?.Get<SynthesisInstrument>() is not { } instrument)
            return;
        SceneObject? Item(char wall, string path) => room.Wall(wall)?.Find(path);
        instrument.Materials.AddRange(Materials.Select(m => Item(m.Wall, m.Path)).OfType<SceneObject>());
        var product = (string name) => Item('C', $"{Products}/{name}");
        void Add(int mode, int value, string product1, params (char, string)[] inputs)
        {
            var ins = inputs.Select(i => Item(i.Item1, i.Item2)).ToList();
            if (product(product1) is { } made && ins.All(i => i is not null))
                instrument.Recipes.Add(new SynthesisRecipe(mode, value, ins!, made));
        }
        Add(3, 2, "蓝色药剂2", Materials[0]);
        Add(1, 4, "化合物1", Materials[1], Materials[2]);
        Add(1, 1, "植物组织液3", Materials[3], Materials[4]);
        Add(2, 4, "化合物2", Materials[5]);
    }
}
