using System.Numerics;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>
/// Lays its active children out in reading order in cells of one size, from the top left of its
/// rectangle, a row at a time. Runs every tick after the sequences, so children added or removed in a
/// tick are in place before it is drawn.
/// </summary>
public sealed class GridLayout : Component, ILayout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public Vector2 Padding { get; set; }

    public float PreferredHeight { get; private set; }

    public void Arrange()
    {
        var children = Object.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).ToList();
        var (min, max) = Object.LocalRect;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((max.X - min.X - Padding.X * 2 + Spacing.X) / (CellSize.X + Spacing.X)));
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var col = i % columns;
            var row = i / columns;
            var left = min.X + Padding.X + col * (CellSize.X + Spacing.X);
            var top = max.Y - Padding.Y - row * (CellSize.Y + Spacing.Y);
            c.Size = CellSize;
            var p = new Vector2(left + CellSize.X * c.Pivot.X, top - CellSize.Y * (1 - c.Pivot.Y));
            if (c.Position != p)
                c.Position = p;
        }
        var rows = (children.Count + columns - 1) / columns;
        PreferredHeight = Padding.Y * 2 + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }
}

/// <summary>A component that places its object's children.</summary>
public interface ILayout
{
    float PreferredHeight { get; }

    void Arrange();
}
