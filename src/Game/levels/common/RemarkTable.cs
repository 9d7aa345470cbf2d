using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// A thing in the room that looks worth a tap but holds nothing tonight, path below the wall root, and the
/// text id of his line about it; <see cref="CurtainDrawn"/> is the line while the curtain is drawn, if another.
/// </summary>
public sealed record RemarkRow(char Wall, string Path, string Text)
{
    public string? CurtainDrawn { get; init; }

    /// <summary>The item that is placed here: with it in hand the tap places it, and he says nothing.</summary>
    public string? PlacedItem { get; init; }
}

public static class RemarkTable
{
    /// <summary>Each row answers with its line in the toast; a drawn thing that takes no taps yet is given a button, for this night only.</summary>
    public static void Wire(NightScript night, IEnumerable<RemarkRow> rows)
    {
        var room = night.Room;
        foreach (var row in rows)
        {
            var wall = room.Wall(row.Wall);
            if (room.At(wall, row.Path) is not { } thing)
                continue;
            if (thing.Get<Button>() is null)
            {
                if (thing.Get<Image>() is { } picture)
                {
                    picture.CatchesTaps = true;
                    picture.AlphaHitThreshold = 0.5f;
                }
                thing.Add(new Button());
            }
            room.On(wall, row.Path, () =>
            {
                if (row.PlacedItem is { } item && room.MainCanvas?.Get<SelectOB>()?.SelectedOB?.Name == item)
                    return;
                night.Say(row.CurtainDrawn is { } drawn && room.At(room.QB, FurnitureTable.CurtainClosed)?.ActiveSelf == true ? drawn : row.Text);
            });
        }
    }
}
