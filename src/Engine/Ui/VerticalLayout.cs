using System.Numerics;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>Stacks its active children from the top of its rectangle down, each at its own height, full width.</summary>
public sealed class VerticalLayout : Component, ILayout
{
    public float Spacing { get; set; }

    public float Padding { get; set; }

    public float PreferredHeight { get; private set; }

    public void Arrange()
    {
        var (min, max) = Object.LocalRect;
        var top = max.Y - Padding;
        var first = true;
        foreach (var c in Object.Children.Where(c => c.ActiveSelf && !c.IsDestroyed))
        {
            if (!first)
                top -= Spacing;
            first = false;
            var h = c.Size.Y;
            var p = new Vector2((min.X + max.X) / 2 + (c.Pivot.X - 0.5f) * c.Size.X, top - h * (1 - c.Pivot.Y));
            if (c.Position != p)
                c.Position = p;
            top -= h;
        }
        PreferredHeight = max.Y - top + Padding;
    }
}

/// <summary>Makes its object as tall as the layout on it wants.</summary>
public sealed class ContentSizer : Component
{
    public void Fit()
    {
        if (Object.Get<ILayout>() is not { } layout)
            return;
        var size = Object.Size;
        if (Math.Abs(size.Y - layout.PreferredHeight) > 0.01f)
            Object.Size = new Vector2(size.X, layout.PreferredHeight);
    }
}

/// <summary>Arranges every active layout after the tick's sequences, children before parents are sized.</summary>
public sealed class LayoutStage : ITickStage
{
    public void Run(World world)
    {
        foreach (var o in world.Tree.Active())
        {
            foreach (var c in o.Components)
            {
                if (c is ILayout { } l && c.IsActiveAndEnabled)
                    l.Arrange();
                if (c is ContentSizer { Enabled: true } s)
                    s.Fit();
            }
        }
    }
}
