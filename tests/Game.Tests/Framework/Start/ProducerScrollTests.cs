using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Start;

public class ProducerScrollTests
{
    private static (SceneObject Panel, SceneObject Content) Credits(Stage stage, float contentHeight)
    {
        var panel = stage.World.Create("制作人员界面", null, active: false);
        var view = stage.Add("ScrollView", panel);
        view.Size = new(1000, 300);
        var viewport = stage.Add("Viewport", view);
        var content = stage.Add("Content", viewport);
        content.Size = new(1000, contentHeight);
        panel.Add(new ProducerScroll());
        panel.Show();
        return (panel, content);
    }

    [Fact]
    public void TheCreditsRollUpUntilTheLastLineIsInViewAndStop()
    {
        using var stage = new Stage();
        var (_, content) = Credits(stage, 500);
        stage.Wait(0.15f);
        Assert.Equal(0, content.Position.Y);
        stage.Wait(1.2f);
        var y = content.Position.Y;
        Assert.InRange(y, 40, 80);
        stage.Wait(10);
        Assert.InRange(content.Position.Y, 200, 202);
    }

    [Fact]
    public void ShortCreditsMoveOnceAndReopeningStartsFromTheTop()
    {
        using var stage = new Stage();
        var (panel, content) = Credits(stage, 100);
        stage.Wait(3);
        Assert.Equal(2, content.Position.Y);

        var (panel2, content2) = Credits(stage, 5000);
        stage.Wait(2);
        Assert.True(content2.Position.Y > 50);
        panel2.Hide();
        panel2.Show();
        Assert.Equal(0, content2.Position.Y);
        stage.Wait(0.1f);
        Assert.Equal(0, content2.Position.Y);
        _ = panel;
    }
}
