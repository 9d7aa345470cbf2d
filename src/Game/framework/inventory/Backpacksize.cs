/*
 * Recomputes the list's height on each update from the slot count and the grid measurements cached
 * at start.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>Keeps the slot list as tall as its rows, so the scroll view can reach the last slot.</summary>
public sealed class Backpacksize : Component
{
    public float BPH1;
    public float SpacingY;
    public bool IsSetMinHeight;
    public float MinHeight;
    public int lienumber = 1;

    protected override void OnStart()
    {
        if (Object.Get<GridLayout>() is not { } grid)
            return;
        BPH1 = grid.CellSize.Y;
        SpacingY = grid.Spacing.Y;
    }

    protected override void OnUpdate()
    {
        var n = Slots.Of(Object).Count;
        // Two columns round up, so 7 slots need 4 rows.
        if (lienumber == 2)
            n = (n + 1) / 2;
        // Gaps lie only between rows, and Math.Max keeps an empty list from a negative one.
        var height = BPH1 * n + SpacingY * Math.Max(0, n - 1);
        if (IsSetMinHeight && height <= MinHeight)
            return;
        var size = new Vector2(0, height);
        if (Object.SizeDelta != size)
            Object.SizeDelta = size;
    }
}
