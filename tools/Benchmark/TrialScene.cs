/*
 * Builds a repeatable scene in a runtime's world, then changes it one small step per frame. The
 * constructor reads the sheet through the runtime, so the SVG must already be under the content
 * root at art/ plus SheetPath. It creates wall, props, veils and text page in that order, and
 * keeps the props in a list for Nudge to walk through.
 */
using System.Numerics;
using System.Text;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Hosting;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Tools.Benchmark;

/// <summary>The trial scene: a full-screen wall, 120 scattered props, three veils and a page of text.</summary>
internal sealed class TrialScene
{
    public const string SheetPath = "trial/wall.svg";
    public const int SpriteCount = 120;

    // Prose to fill the page with; characters the font lacks are left out.
    const string Prose =
        "夜里的雨一直没有停，旧书店的门半开着，灯光从柜台后面漏出来，照在湿漉漉的石阶上。" +
        "我在门口站了很久，才想起自己是来还一本书的。书很薄，封面已经褪色，只剩下一个模糊的名字。" +
        "店主抬起头看了我一眼，什么也没有说，只是把一把钥匙放在桌上，又低下头去写他的账本。" +
        "墙上的钟停在三点十五分，窗外的风把招牌吹得吱吱作响。我拿起钥匙，走向后面那扇从来没有打开过的门。";

    readonly List<SceneObject> sprites = [];

    public TrialScene(Runtime runtime)
    {
        var world = runtime.World;
        var sheet = runtime.Sheets.Get("art/" + SheetPath);
        // The fixed seed repeats the same layout; adding or reordering a draw shifts every value
        // after it.
        var random = new Random(7);

        var wall = world.Create("wall");
        wall.Size = new Vector2(2560, 1440);
        wall.Add(new Image { Picture = new SheetPicture(sheet.Group("wall")) });

        float[] scales = [0.6f, 1f, 1.4f];
        for (var i = 0; i < SpriteCount; i++)
        {
            var picture = new SheetPicture(sheet.Group($"prop{i % TrialSheet.Props}"));
            var sprite = world.Create($"sprite{i}");
            // Six props over three scales tie each prop to one scale: prop1 and prop4 both get 1.
            sprite.Size = picture.Size * scales[i % scales.Length];
            sprite.Position = new Vector2(random.NextSingle() * 2400 - 1200, random.NextSingle() * 1300 - 650);
            if (i % 4 == 0)
                sprite.Angle = random.NextSingle() * 360;
            sprite.Add(new Image { Picture = picture });
            sprites.Add(sprite);
        }

        Rgba[] veils = [new(0.1f, 0.1f, 0.3f, 0.3f), new(0.4f, 0.2f, 0.1f, 0.45f), new(0, 0, 0, 0.6f)];
        foreach (var colour in veils)
        {
            var veil = world.Create("veil");
            veil.Size = new Vector2(2560, 1440);
            veil.Add(new Image { Color = colour });
        }

        var page = world.Create("page");
        page.Size = new Vector2(2200, 1200);
        page.Add(new Label { Text = Page(runtime, 300), FontSize = 48 });
    }

    /// <summary>Moves one prop, so the next frame really has something to draw.</summary>
    public void Nudge(int frame)
    {
        // Frame 125 moves sprite 5 by -3. With an even sprite count, a sprite meets the same
        // parity each round, so it drifts one way instead of swinging back.
        var sprite = sprites[frame % sprites.Count];
        sprite.Position += new Vector2((frame & 1) == 0 ? 3 : -3, 0);
    }

    /// <summary>
    /// Repeats the prose, skipping characters without a glyph, until exactly length are kept; at
    /// least one must have a glyph for the loop to end.
    /// </summary>
    static string Page(Runtime runtime, int length)
    {
        var text = new StringBuilder();
        while (text.Length < length)
        {
            foreach (var c in Prose)
            {
                if (text.Length < length && runtime.Font.HasGlyph(c))
                    text.Append(c);
            }
        }
        return text.ToString();
    }
}
