using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Dialogue;

/// <summary>The real dialogue box fragment on a stage, over a text table of the test's own.</summary>
internal sealed class Box : IDisposable
{
    public Box(string table, SceneObject? parent = null)
    {
        Stage = new Stage();
        Stage.World.SetService(TextTable.Parse(table));
        Root = Stage.World.Service<Resources>().Template("scenes/framework/dialogue", parent ?? Stage.Add("UI", null))!;
        Data = Root.Get<TextData>()!;
    }

    public Stage Stage { get; }

    public SceneObject Root { get; }

    public TextData Data { get; }

    public string Shown => Label("Text2").Text;

    public string Caption => Root.Find("Button")!.Child(0).Get<Label>()!.Text;

    public bool Typed => TextData.TypingFinished(Root);

    public Label Label(string path) => Root.Find<Label>(path)!;

    public bool IsShown(string path) => Root.Find(path)!.ActiveInHierarchy;

    public void Open(string id)
    {
        Data.TarID = id;
        Root.SetActive(true);
    }

    public void Continue() => Stage.Tap(Root.Find("Button")!);

    public void Choose(int k) => Stage.Tap(Root.Find($"ChoiceGroup/Cont/{k}/btn")!);

    /// <summary>Ticks until the line is typed and the watches that poll every 0.1 s have seen it.</summary>
    public void FinishTyping()
    {
        for (var t = 0; t < 3600 && !Typed; t++)
            Stage.Tick();
        Assert.True(Typed, "the line never finished typing");
        Stage.Wait(0.15f);
    }

    /// <summary>The ticks, counted from now, at which the visible text grew.</summary>
    public List<int> RevealTicks(int ticks)
    {
        var at = new List<int>();
        var length = Shown.Length;
        for (var t = 1; t <= ticks; t++)
        {
            Stage.Tick();
            if (Shown.Length != length)
                at.Add(t);
            length = Shown.Length;
        }
        return at;
    }

    public void Dispose() => Stage.Dispose();
}
