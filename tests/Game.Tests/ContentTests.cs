/*
 * Sweeps the shipped content for defects on a booted game, first with the content's own lint and
 * then by loading each scene and walking its objects. Failure messages name the scene and object
 * path, so a broken asset can be found from the test output alone.
 */
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Tests;

public class ContentTests
{
    [Fact]
    public void EverySceneAndTemplateLoadsCleanly()
    {
        using var game = new Booted();
        var errors = game.Session.Runtime.Content.Lint();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void EveryLabelOfEverySceneHasItsGlyphsAndEveryPictureDrawsSomething()
    {
        using var game = new Booted();
        var runtime = game.Session.Runtime;
        foreach (var name in runtime.Content.SceneNames)
        {
            runtime.World.Scenes.LoadNow(name);
            foreach (var o in runtime.World.Tree.All())
            {
                if (o.Get<Label>() is { } label)
                    Assert.True(runtime.Font.MissingCharacters(label.Text) is "", $"{name}: {o.Path} lacks glyphs for {runtime.Font.MissingCharacters(label.Text)}");
                if (o.Get<Image>()?.Picture is { } picture)
                    Assert.True(picture.Size.X > 0, $"{name}: {o.Path} shows an empty picture");
            }
        }
        // Checked after the last scene, so faults raised during any of the loads count too.
        Assert.Empty(runtime.World.Faults);
    }
}
