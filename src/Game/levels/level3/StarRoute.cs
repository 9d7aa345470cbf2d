using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The stars in the break of the clouds: from the brightest, each star tapped is joined to the last by a line of
/// light. Nine stars in the telescope's order draw the figure; then the field and the wipe are covered, the
/// figure lights and the star it was drawn round comes down to be taken. The wipe clears a wrong start.
/// </summary>
public sealed class StarRoute
{
    public const string View = "特写/窗外/关卡3";
    public const string Start = "12";

    /// <summary>The route after the start star, as the telescope numbers it.</summary>
    public static readonly IReadOnlyList<string> Answer = ["22", "13", "23", "34", "44", "43", "42", "33", "32"];

    private static readonly string[] Stars = ["13", "14", "21", "22", "23", "31", "32", "33", "34", "35", "41", "42", "43", "44"];

    /// <summary>The template's length at scale 1.</summary>
    private const float Unit = 300;

    private readonly level3 level;
    private readonly SceneObject? view;
    private readonly List<SceneObject> chosen = [];

    public StarRoute(level3 level)
    {
        this.level = level;
        var room = level.Room;
        view = room.At(room.QB, View);
        if (room.At(view, "BtnGroup/" + Start) is { } start)
            chosen.Add(start);
        foreach (var star in Stars)
            room.On(view, "BtnGroup/" + star, () => Choose(star));
        room.On(view, "CleanStarX", Clean);
    }

    public bool Solved { get; private set; }

    public IReadOnlyList<string> Route => chosen.Skip(1).Select(s => s.Name).ToList();

    private void Choose(string name)
    {
        if (Solved || view?.Find("BtnGroup/" + name) is not { } star || chosen.Contains(star))
            return;
        chosen.Add(star);
        Draw(chosen[^2].Position, star.Position);
        if (Route.Take(Answer.Count).SequenceEqual(Answer) && Route.Count >= Answer.Count)
            Solve();
    }

    /// <summary>The direction anticlockwise from the x axis, in [0, 360).</summary>
    public static float Direction(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d == Vector2.Zero)
            return 0;
        var deg = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
        return deg < 0 ? deg + 360 : deg;
    }

    private void Draw(Vector2 from, Vector2 to)
    {
        if (view?.Find("x") is not { } template || view.Find("XianGroup") is not { } lines)
            return;
        var line = level.World.Copy(template, lines);
        line.Show();
        line.Position = from;
        line.Angle = Direction(from, to);
        line.Scale = new Vector3(Vector2.Distance(from, to) / Unit, 1, 1);
    }

    private void Clean()
    {
        if (Solved || view?.Find("XianGroup") is not { } lines || lines.ChildCount == 0)
            return;
        for (var i = lines.ChildCount - 1; i >= 0; i--)
            level.World.Destroy(lines.Child(i));
        chosen.RemoveRange(1, chosen.Count - 1);
    }

    private void Solve()
    {
        Solved = true;
        var glow = view?.Find("d");
        if (glow?.Get<ImageLight>() is { } light)
            light.CN = 0.04f;
        view?.Find("遮挡1")?.Show();
        view?.Find("遮挡2")?.Show();
        level.Sound("Au/终端机解密完成的提示音")?.Play();
        level.Run(Light(glow));
    }

    private IEnumerable<Wait> Light(SceneObject? glow)
    {
        yield return Wait.Seconds(1);
        if (view?.Find("星辰五角星") is { } item)
        {
            if (item.Get<Image>() is { } image)
                image.Color = image.Color with { A = 0 };
            item.Show();
            Fade.ObjAppearOrDis(level, item, 2.5f, true, 0, 1);
        }
        view?.Find("完成解密")?.Show();
        view?.Find("完成解密/light")?.Show();
        if (glow?.Get<ImageLight>() is { } light)
            light.Enabled = false;
        Fade.ObjAppearOrDis(level, glow, 2.5f, false, 0, 1);
        Fade.ObjAppearOrDis(level, view?.Find("CleanStarX"), 2.5f, false, 0, 1);
        if (view?.Find("XianGroup") is { } lines)
            for (var i = 0; i < lines.ChildCount; i++)
                Fade.ObjAppearOrDis(level, lines.Child(i), 2.5f, false, 0, 1);
        yield return Wait.Seconds(2.6f);
        view?.Find("遮挡1")?.Hide();
    }
}
