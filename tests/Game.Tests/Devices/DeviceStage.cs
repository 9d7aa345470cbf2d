using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Devices;

/// <summary>Level 1 on a stage with the game state and its sound player, with shortcuts to work a close-up's keys.</summary>
internal sealed class DeviceStage : IDisposable
{
    public DeviceStage()
    {
        Stage.LoadRoom();
        var control = Stage.Global();
        Stage.Add("Au", control.Object, new AudioSource(), new ClickAu());
        Stage.Tick();
    }

    public Stage Stage { get; } = new();

    public World World => Stage.World;

    public SceneObject Panel(string path) => World.Find("MainCanvas/" + path)!;

    /// <summary>Shows the panel as its room button would, and lets a frame pass.</summary>
    public SceneObject Open(string path)
    {
        var panel = Panel(path);
        foreach (var wall in new[] { "QA", "QB", "QC", "QD" })
            Panel(wall).SetActive(path.StartsWith(wall + "/", StringComparison.Ordinal));
        panel.Show();
        Stage.Tick();
        return panel;
    }

    public void Press(SceneObject panel, params string[] keys)
    {
        foreach (var k in keys)
            Stage.Ui.SimulateClick(panel.Find(k)!);
    }

    public void Type(SceneObject panel, string keys) =>
        Press(panel, [.. keys.Select(c => "NumberGroup/" + c)]);

    public static string Text(SceneObject panel) => panel.Find("text")!.Get<Label>()!.Text;

    public static bool Shown(SceneObject panel, string path) => panel.Find(path)!.ActiveSelf;

    /// <summary>The clips the game's sound player was last asked for, by name.</summary>
    public string? LastEffect => World.Find("GlobalObject/Au")!.GetAll<AudioSource>().FirstOrDefault()?.Clip?.Name;

    public void Dispose() => Stage.Dispose();
}
