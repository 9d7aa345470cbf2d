using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels;

/// <summary>A script of a test night: it only owns what the kit asks of a level.</summary>
public sealed class KitHost : Component;

/// <summary>"MainCanvas" with the selection holder, a host script, the four walls, the UI root with its toast, and "laji".</summary>
internal sealed class KitRoom
{
    public KitRoom(Stage stage)
    {
        Stage = stage;
        Canvas = stage.Add(Room.Canvas, null, Selection, Host);
        foreach (var w in new[] { "QA", "QB", "QC", "QD" })
            stage.Add(w, Canvas);
        Ui = stage.Add("UI", Canvas, Toast);
        stage.World.Service<Resources>().Template("scenes/framework/shell/toast", Ui);
        Laji = stage.Add("laji", Canvas);
        Laji.Hide();
        stage.Tick();
        Room = Room.Of(stage.World);
    }

    public Stage Stage { get; }

    public SelectOB Selection { get; } = new();

    public KitHost Host { get; } = new();

    public ClickWordsFeedback Toast { get; } = new();

    public SceneObject Canvas { get; }

    public SceneObject Ui { get; }

    public SceneObject Laji { get; }

    public Room Room { get; }

    public SceneObject Wall(char letter) => Room.Wall(letter)!;

    /// <summary>The object at a path below a root, made on the way with a button at the end when asked.</summary>
    public SceneObject Make(SceneObject root, string path, bool button = false, bool active = true)
    {
        var o = root;
        foreach (var name in path.Split('/'))
            o = o.Find(name) ?? Stage.World.Create(name, o);
        if (button && o.Get<Button>() is null)
        {
            o.Add(new Image());
            o.Add(new Button());
        }
        o.SetActive(active);
        return o;
    }

    /// <summary>An item with a button, lying under a wall at a place.</summary>
    public SceneObject Item(string name, float x = -800, float y = -400)
    {
        var item = Stage.Add(name, Wall('A'), new Image(), new Button());
        item.Position = new(x, y);
        return item;
    }

    public void Click(SceneObject o) => Stage.Ui.SimulateClick(o);
}
