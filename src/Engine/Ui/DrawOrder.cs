using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>
/// The order in which objects are drawn: canvas layers by order (roots are layer 0, older first), and
/// within a layer the tree in pre-order. Hits are tested in the reverse order.
/// </summary>
public static class DrawOrder
{
    public static List<SceneObject> Collect(World world)
    {
        var layers = new List<(int Order, long Serial, SceneObject Root)>();
        foreach (var root in world.Tree.Roots)
            FindLayers(root, true, layers);
        var list = new List<SceneObject>();
        foreach (var (_, _, root) in layers.OrderBy(l => l.Order).ThenBy(l => l.Serial))
            Walk(root, root, list);
        return list;
    }

    private static void FindLayers(SceneObject o, bool isRoot, List<(int, long, SceneObject)> layers)
    {
        if (!o.ActiveInHierarchy)
            return;
        var layer = o.Get<CanvasLayer>();
        if (isRoot || layer is { Enabled: true })
            layers.Add((layer?.Order ?? 0, o.Serial, o));
        foreach (var c in o.Children)
            FindLayers(c, false, layers);
    }

    private static void Walk(SceneObject o, SceneObject layerRoot, List<SceneObject> into)
    {
        if (!o.ActiveInHierarchy || o.IsGone)
            return;
        if (o != layerRoot && o.Get<CanvasLayer>() is { Enabled: true })
            return;
        into.Add(o);
        foreach (var c in o.Children)
            Walk(c, layerRoot, into);
    }
}
