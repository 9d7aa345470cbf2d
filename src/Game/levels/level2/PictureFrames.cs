using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The two frames from the box, hung on the nails around Suvo's painting: the round one where the round pale
/// patch is (slot 1), the square one on the square patch (slot 8). Then the painting lights and its close-up
/// offers its moon. A hung frame keeps its own pick-up until the frames are right. Once the moon has opened
/// the hollow behind the painting, the painting opens onto it, and the white mouse lies there.
/// </summary>
public sealed class PictureFrames
{
    public const string Slots = "关卡2/相框组/槽位";
    public const string Painting = "关卡2/相框组/画btn";
    public const string PaintingView = "特写/关卡2/女儿画";
    public const string Hollow = "特写/关卡2/暗格裂缝";
    public static readonly string[] SlotNames = ["1", "4", "5", "8", "11"];

    private readonly level2 level;
    private readonly SceneObject? wall;
    private SceneObject? slot;

    public PictureFrames(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QC;
        foreach (var name in SlotNames)
            room.On(wall, $"{Slots}/{name}", () => Hang(name));
        room.On(wall, Painting, OpenPainting);
        room.On(wall, Hollow + "/获得小白鼠btn", TakeMouse);
    }

    public bool Solved =>
        level.画框1?.Parent == level.Room.At(wall, Slots + "/1") && level.画框2?.Parent == level.Room.At(wall, Slots + "/8");

    private void Hang(string name)
    {
        var target = level.Room.At(wall, $"{Slots}/{name}");
        var held = level.Flight.Holder?.SelectedOB;
        if (target is null || (held != level.画框1 && held != level.画框2))
            return;
        var frame = held!;
        slot = target;
        level.Flight.UseSelectOB([frame], target, ItemFate.Kept, new Vector3(1.5f, 1.5f, 0));
        var look = frame == level.画框1 ? "框1" : "框2";
        level.After(0.25f, () => Place(frame, target, look));
    }

    /// <summary>The frame itself leaves the inventory for the nail, in its hung look.</summary>
    private void Place(SceneObject frame, SceneObject target, string look)
    {
        frame.SetParent(target);
        frame.WorldPosition = target.WorldPosition;
        frame.Scale = target.Scale;
        frame.Show();
        if (frame.Get<Image>() is { } image && level.Room.At(wall, $"{Slots}/{look}")?.Get<Image>()?.Picture is { } picture)
        {
            image.Picture = picture;
            image.SetNativeSize();
        }
        if (!Solved)
            return;
        foreach (var f in new[] { level.画框1, level.画框2 })
        {
            if (f?.Get<Button>() is { } button)
                button.Interactable = false;
        }
        level.Room.At(wall, Painting + "/1/light")?.Show();
        level.Room.At(wall, PaintingView + "/light")?.Show();
        level.Room.At(wall, PaintingView + "/月球特写btn")?.Show();
        if (frame == level.画框2)
        {
            level.Sound("Au/相框后隐藏空间开启音效")?.Play();
            level.Sound("Au/调整电路旋转音效")?.Play();
        }
    }

    private void OpenPainting()
    {
        if (level.画框解密)
        {
            level.Room.At(wall, Hollow)?.Show();
            level.Room.At(wall, Hollow + "/2")?.Show();
        }
        else
            level.Room.At(wall, PaintingView)?.Show();
    }

    private void TakeMouse()
    {
        level.小白鼠?.Show();
        level.小白鼠?.Get<interObject>()?.CollObject();
        if (level.Room.At(wall, Hollow + "/获得小白鼠btn")?.Get<Button>() is { } button)
            button.Interactable = false;
        level.Room.At(wall, Hollow + "/2")?.Hide();
    }
}
