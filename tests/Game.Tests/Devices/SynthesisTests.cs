/*
 * Runs the synthesis instrument by clicking its ports and its close-up, and follows items as they
 * are reparented. The constructor loads the room, makes sure the canvas has a SelectOB and shows
 * QC, under which both the ports and the close-up lie. A run goes in order: Item builds an item,
 * Materials and Recipes are filled, Put loads a port, and RunMode picks a mode and value and waits
 * for the result. Results are read from the panels, the slot labels and the parent each item ends
 * up under.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Devices;

/// <summary>The instrument in the real level-1 room, with fixture items and a fixture recipe.</summary>
public sealed class SynthesisTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject qc;
    private readonly SceneObject closeUp;
    private readonly SynthesisInstrument instrument;

    public SynthesisTests()
    {
        stage.Global();
        stage.LoadRoom();
        stage.Tick();
        var canvas = stage.World.Find("MainCanvas")!;
        // The ports work on the item held in SelectOB, so one is added when the loaded canvas has
        // none.
        if (canvas.Get<SelectOB>() is null)
            canvas.Add(new SelectOB());
        qc = stage.World.Find("MainCanvas/QC")!;
        qc.Show();
        stage.Tick();
        closeUp = qc.Find("特写/合成仪器")!;
        instrument = qc.Find<SynthesisInstrument>("仪器状态")!;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The hidden child label carries the item's name as its text. Slot assertions later expect
    /// that same name, so the two must stay equal.
    /// </summary>
    private SceneObject Item(string name, SceneObject parent)
    {
        var item = stage.Add(name, parent, new Button(), new interObject());
        stage.Add("label", item, new Label { Text = name }).Hide();
        return item;
    }

    private void Click(string path) => stage.Ui.SimulateClick(qc.Find(path)!);

    private void Select(SceneObject item) => stage.World.Find("MainCanvas")!.Get<SelectOB>()!.SelectedOB = item;

    /// <summary>
    /// Selects the item first, because the click on the empty side of the port acts on the
    /// selection. The half second lets the item's flight into the port end, since clicks on the
    /// port are ignored until then.
    /// </summary>
    private void Put(SceneObject item, int port)
    {
        Select(item);
        Click($"仪器状态/原料口{port}/无");
        stage.Wait(0.5f);
    }

    /// <summary>
    /// The loading panel must appear at once after the value is chosen. Four seconds then outlast
    /// the progress bar, so callers can check the finished or the error panel straight away.
    /// </summary>
    private void RunMode(int mode, string value)
    {
        closeUp.Show();
        Click("特写/合成仪器/ui_main/btn" + mode);
        Click($"特写/合成仪器/ui_mode{mode}/{value}");
        Assert.True(closeUp.Find("ui_loading")!.ActiveSelf);
        stage.Wait(4);
    }

    private string Slot(int k) => closeUp.Find<Label>($"本体/SlotInfo/Group/Slot{k}/Text2")!.Text;

    [Fact]
    public void AFixtureRecipeConsumesItsInputsAndMakesItsProduct()
    {
        var ui = stage.World.Find("MainCanvas/UI")!;
        var a = Item("甲", ui);
        var b = Item("乙", ui);
        var other = Item("丙", ui);
        var product = Item("成品", qc.Find("仪器状态/产物口/有/产物")!);
        product.Hide();
        // An item has to be listed here before a port accepts it, and that includes one no recipe
        // uses.
        instrument.Materials.AddRange([a, b, other]);
        instrument.Recipes.Add(new SynthesisRecipe(2, 3, [a, b], product));

        Put(a, 1);
        Put(b, 3);
        // The third item is no input of the recipe. It shows that a spare material neither spoils
        // the match nor gets consumed, and that the inputs may sit in ports 1 and 3 with another
        // between them.
        Put(other, 2);
        Assert.Equal("原料", a.Parent!.Name);
        Assert.True(qc.Find("仪器状态/原料口1/有/原料/料")!.ActiveSelf);
        Assert.Null(stage.World.Find("MainCanvas")!.Get<SelectOB>()!.SelectedOB);

        RunMode(2, "btn700");
        Assert.True(closeUp.Find("ui_wancheng")!.ActiveSelf);
        Assert.False(closeUp.Find("ui_loading")!.ActiveSelf);
        Assert.True(product.ActiveSelf);
        // Consumed inputs are moved under laji rather than destroyed, so the references stay valid
        // and their parent tells that they were used.
        Assert.Equal("laji", a.Parent!.Name);
        Assert.Equal("laji", b.Parent!.Name);
        Assert.False(qc.Find("仪器状态/原料口1/有")!.ActiveSelf);
        Assert.True(qc.Find("仪器状态/原料口1/无")!.ActiveSelf);
        Assert.Equal("原料", other.Parent!.Name);
        // Slots 1 to 3 mirror the ports and slot 4 the product: ports 1 and 3 are empty again,
        // while port 2 keeps the spare.
        Assert.Equal(["空", "丙", "空", "成品"], [Slot(1), Slot(2), Slot(3), Slot(4)]);
        Assert.Equal(0, instrument.SeleMode);

        // A product still waiting blocks the next run, which then consumes nothing.
        Click("特写/合成仪器/ui_wancheng/返回btn");
        RunMode(1, "btn60");
        Assert.True(closeUp.Find("ui_cuowu")!.ActiveSelf);
        Assert.Equal("原料", other.Parent!.Name);

        Click("仪器状态/产物口/有/btn");
        Assert.Equal("UI", product.Parent!.Name);
        Assert.True(qc.Find("仪器状态/产物口/无")!.ActiveSelf);
        Assert.Empty(stage.World.Faults);
    }

    /// <summary>
    /// The constructor adds no recipe, so both modes end in failure. The run must still clean up:
    /// the bar returns to 0, the running sound stops, and the return button leads to the main
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(1, "btn60")]
    [InlineData(1, "btn120")]
    [InlineData(2, "btn300")]
    [InlineData(2, "btn1000")]
    public void WithoutARecipeEveryRunEndsOnTheErrorPanel(int mode, string value)
    {
        RunMode(mode, value);
        Assert.True(closeUp.Find("ui_cuowu")!.ActiveSelf);
        Assert.Equal(0, closeUp.Find<Image>("ui_loading/b/t")!.FillAmount);
        Assert.False(closeUp.Find<Engine.Audio.AudioSource>("本体/Au/合成仪器运行中音效2")!.IsPlaying);
        Click("特写/合成仪器/ui_cuowu/返回btn");
        Assert.True(closeUp.Find("ui_main")!.ActiveSelf);
        Assert.False(closeUp.Find("ui_cuowu")!.ActiveSelf);
    }

    [Fact]
    public void TheBarTakesSeveralSecondsAndUnwiredModesAreGreyed()
    {
        closeUp.Show();
        Click("特写/合成仪器/ui_main/btn1");
        Click("特写/合成仪器/ui_mode1/btn80");
        stage.Wait(1);
        // The wide range checks that the bar is partly filled after one second without fixing its
        // exact speed. Two seconds later the run must be over.
        var fill = closeUp.Find<Image>("ui_loading/b/t")!.FillAmount;
        Assert.InRange(fill, 0.2f, 0.8f);
        stage.Wait(2);
        Assert.True(closeUp.Find("ui_cuowu")!.ActiveSelf);
        Assert.False(closeUp.Find<Button>("ui_main/btn3")!.Interactable);
    }

    [Fact]
    public void PortsRefuseOtherItemsAndHandBackWhatTheyHold()
    {
        var ui = stage.World.Find("MainCanvas/UI")!;
        var material = Item("甲", ui);
        var stranger = Item("乙", ui);
        instrument.Materials.Add(material);

        Put(stranger, 1);
        Assert.True(qc.Find("仪器状态/原料口1/无")!.ActiveSelf);
        Assert.Equal("UI", stranger.Parent!.Name);

        Select(material);
        // Clicked directly rather than through Put, because Put would wait until the flight is
        // over. The item is already under 原料 while it flies.
        Click("仪器状态/原料口2/无");
        Click("仪器状态/原料口2/有/原料"); // during the flight: ignored
        Assert.Equal("原料", material.Parent!.Name);
        stage.Wait(0.5f);
        closeUp.Show();
        stage.Tick();
        Assert.Equal(["空", "甲", "空", "空"], [Slot(1), Slot(2), Slot(3), Slot(4)]);
        Assert.True(closeUp.Find("本体/SlotInfo/Group/Slot2/d3")!.ActiveSelf);
        closeUp.Hide();

        Click("仪器状态/原料口2/有/原料");
        Assert.NotEqual("原料", material.Parent!.Name);
        Assert.True(material.ActiveSelf);
        Assert.True(qc.Find("仪器状态/原料口2/无")!.ActiveSelf);
        Assert.Empty(stage.World.Faults);
    }
}
