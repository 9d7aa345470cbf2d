using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels;

/// <summary>What the shared furniture asks of the level: the device states it reads and the radio's programme.</summary>
public sealed record FurnitureHooks
{
    public Func<bool>? BookcaseSolved { get; init; }

    public Func<bool>? BedsideOpen { get; init; }

    public Action? RadioOpened { get; init; }
}

/// <summary>
/// Wires the room's furniture for one night: the shared rows of <see cref="FurnitureTable"/>, and the
/// pairs a level adds of its own. Every handler only shows and hides.
/// </summary>
public sealed class RoomFurniture(Room room, int level)
{
    public string LevelNode { get; } = "关卡" + level;

    /// <summary>
    /// The curtain starts closed (no moonlight anywhere), then every shared row of this night gets its listener, but for the
    /// buttons the level answers wholly by itself.
    /// </summary>
    public void WireShared(FurnitureHooks hooks, IReadOnlyCollection<string>? levelOwned = null)
    {
        room.At(room.QB, "窗帘关")?.Show();
        room.At(room.QB, FurnitureTable.Voile)?.Show();
        room.At(room.QB, "场景变化/窗帘开")?.Hide();
        room.At(room.QB, FurnitureTable.Moonlight)?.Hide();
        FollowMoonlight();
        foreach (var row in FurnitureTable.Rows.Where(r => r.In(level) && levelOwned?.Contains(r.Button) != true))
            Wire(row, hooks);
    }

    public void Wire(FurnitureRow row, FurnitureHooks hooks)
    {
        var wall = room.Wall(row.Wall);
        room.On(wall, Resolve(row.Button), () => Apply(wall, row, hooks));
    }

    /// <summary>A close-up of the level's own: the opener shows it, its exit (a path below the panel) hides it.</summary>
    public void CloseUp(SceneObject? wall, string panel, string opener, string exit, Action? opened = null, Action? closed = null)
    {
        var path = Resolve(panel);
        room.On(wall, Resolve(opener), () =>
        {
            room.At(wall, path)?.Show();
            opened?.Invoke();
        });
        room.On(wall, path + "/" + Resolve(exit), () =>
        {
            room.At(wall, path)?.Hide();
            closed?.Invoke();
        });
    }

    /// <summary>A drawer or door of the level's own: the opener shows its states, the closer hides them.</summary>
    public void Toggle(SceneObject? wall, string opener, string closer, params string[] states)
    {
        room.On(wall, Resolve(opener), () => Set(wall, states, true));
        room.On(wall, Resolve(closer), () => Set(wall, states, false));
    }

    /// <summary>A locked thing: a tap says so.</summary>
    public void Locked(SceneObject? wall, string button) => room.On(wall, Resolve(button), () => room.Toast(Room.Locked));

    private void Apply(SceneObject? wall, FurnitureRow row, FurnitureHooks hooks)
    {
        if (row.Mirror is var (target, source) && room.At(wall, Resolve(target)) is { } mirror)
            mirror.SetActive(room.At(wall, Resolve(source))?.ActiveSelf ?? false);
        var open = row.Gate switch
        {
            FurnitureGate.Bookcase => hooks.BookcaseSolved?.Invoke() ?? false,
            FurnitureGate.Bedside => hooks.BedsideOpen?.Invoke() ?? false,
            _ => true,
        };
        Set(wall, open ? row.Hide : row.ElseHide, false);
        Set(wall, open ? row.Show : row.ElseShow, true);
        if (row.Wall == 'B')
            FollowMoonlight();
        if (row.PlaysRadio)
            hooks.RadioOpened?.Invoke();
    }

    private void Set(SceneObject? wall, IEnumerable<string> paths, bool active)
    {
        foreach (var raw in paths)
        {
            var path = Resolve(raw);
            if (path.EndsWith("/*", StringComparison.Ordinal))
            {
                if (wall?.Find(path[..^2]) is { } parent)
                {
                    foreach (var child in parent.Children)
                        child.SetActive(active);
                }
                continue;
            }
            room.At(wall, path)?.SetActive(active);
        }
    }

    /// <summary>The patches the window throws on the other walls' floors show while its moonlight does.</summary>
    private void FollowMoonlight()
    {
        var lit = room.At(room.QB, FurnitureTable.Moonlight)?.ActiveSelf ?? false;
        foreach (var (letter, path) in FurnitureTable.FloorMoonlight)
            room.At(room.Wall(letter), path)?.SetActive(lit);
    }

    private string Resolve(string path) => path.Replace("{L}", LevelNode, StringComparison.Ordinal);
}
