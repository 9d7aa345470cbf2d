/*
 * Runs the plant-growing puzzle in the book's close-up on wall A. Using the seed or a liquid
 * queues Ready, which lights the injection button once both clips and the seed are in place.
 * Inject accepts a tap only when that light is on, then brings up the first plant and the "show"
 * button, whose taps step Grow through the stages.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The plant book on the desk and its growing rig: the pot, the seed in it, liquids 2 and 4 in the two clips,
/// one injection, then the grow lamp three times, stage by stage to the bloom that has already dried, whose
/// petals are taken from it.
/// </summary>
public sealed class PlantBook
{
    public const string Book = "特写/关卡2/植物书";

    private readonly level2 level;
    private readonly SceneObject? wall;
    /// <summary>
    /// The index handed to ZWGroup's Child, from 1 up to 4; only Grow moves it.
    /// </summary>
    private int stage = 1;

    public PlantBook(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QA;
        room.On(wall, "特写/书桌中间特写/关卡2/纸质文件btn/btn1", () => At(Book)?.Show());
        room.On(wall, Book + "/退出特写btn", () => At(Book)?.Hide());
        room.On(wall, Book + "/peng", () => level.Flight.UseSelectOB([level.实验用花盆], At(Book + "/peng")));
        room.On(wall, Book + "/peng/1", () =>
        {
            if (level.Flight.UseSelectOB([level.实验用种子], At(Book + "/peng/1")) is not null)
                Recheck();
        });
        room.On(wall, Book + "/yeti1", () => Clip("yeti1"));
        room.On(wall, Book + "/yeti2", () => Clip("yeti2"));
        room.On(wall, Book + "/注入液体btn", Inject);
        room.On(wall, Book + "/ZWGroup/show", Grow);
    }

    private SceneObject? At(string path) => level.Room.At(wall, path);

    private void Clip(string name)
    {
        // Read before the item is used, so the two liquids can still be told apart afterwards.
        var held = level.Flight.Holder?.SelectedOB;
        if (level.Flight.UseSelectOB([level.液体2, level.液体4], At($"{Book}/{name}")) is null)
            return;
        if (held == level.液体4)
            At($"{Book}/{name}/2")?.Show();
        Recheck();
    }

    /// <summary>
    /// The pictures that Ready tests may become active a moment after the item is used, so it looks
    /// twice; a second Show of the light changes nothing.
    /// </summary>
    private void Recheck()
    {
        level.After(0.35f, Ready);
        level.After(0.5f, Ready);
    }

    /// <summary>
    /// Either liquid fills either clip: child "1" or child "2" being active is enough.
    /// </summary>
    private static bool Filled(SceneObject? clip) => clip?.Find("1")?.ActiveSelf == true || clip?.Find("2")?.ActiveSelf == true;

    private void Ready()
    {
        if (Filled(At(Book + "/yeti1")) && Filled(At(Book + "/yeti2")) && At(Book + "/peng/1/zz")?.ActiveSelf == true)
            At(Book + "/注入液体btn/light")?.Show();
    }

    private void Inject()
    {
        if (At(Book + "/注入液体btn/light") is not { ActiveSelf: true })
            return;
        At(Book + "/注入液体btn/yeti3")?.Show();
        At(Book + "/ZWGroup/zw1")?.Show();
        At(Book + "/ZWGroup/show")?.Show();
        // With the seed hidden, Ready can no longer pass, and the button is switched off below, so
        // the injection happens once.
        At(Book + "/peng/1/zz")?.Hide();
        if (At(Book + "/注入液体btn")?.Get<Button>() is { } button)
            button.Interactable = false;
    }

    /// <summary>
    /// Three taps in all: the first swaps child 1 for 2, the second 2 for 3, and the third adds
    /// child 4 with 3 left showing, then hides the button so no fourth can come.
    /// </summary>
    private void Grow()
    {
        var stages = At(Book + "/ZWGroup");
        if (stages is null)
            return;
        if (stage < 3)
        {
            stages.Child(stage).Hide();
            stage++;
            stages.Child(stage).Show();
            return;
        }
        stage = 4;
        stages.Child(4).Show();
        At(Book + "/ZWGroup/show")?.Hide();
    }
}
