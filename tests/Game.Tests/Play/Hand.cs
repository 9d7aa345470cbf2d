using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Play;

/// <summary>
/// A player's hand and eye on the playtest driver, for play-throughs of any night: every step is a tap, a wait
/// or a look where a player's would be, and a step the driver refuses fails the test with its answer.
/// </summary>
internal class Hand(Driver driver)
{
    public const string Arrows = "MainCanvas/UI/ChangeQabcd";
    public const string Toast = "MainCanvas/UI/点击文字反馈/d/Text";
    public const string Box = "MainCanvas/UI/对话框";
    private const string Backpack = "MainCanvas/UI/backpack";

    public Driver Driver { get; } = driver;

    public World World => Driver.World;

    public void Ok(string command)
    {
        var answer = Driver.Execute(command);
        Assert.True(answer == "ok", command + ": " + answer);
    }

    public void Wait(float seconds) => Ok(FormattableString.Invariant($"wait {seconds}"));

    /// <summary>A tap, then the wait that lets what it starts play out.</summary>
    public void Tap(string path, float wait = 0.3f)
    {
        Ok("tap " + path);
        Wait(wait);
    }

    public bool Shown(string path) => Driver.Execute("shown " + path) == "yes";

    public string Text(string path) => Driver.Execute("text " + path);

    public string Scene => Driver.Execute("scene");

    /// <summary>The sounds a player hears now, by path.</summary>
    public string Sounds => Driver.Execute("sounds");

    /// <summary>The paths a tap would reach now.</summary>
    public string[] Targets => Driver.Execute("targets").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words of a text record.</summary>
    public string Line(string textId) => TextTable.Of(World).FindById(textId)!.TextContent;

    /// <summary>The toast holds the words of that text record.</summary>
    public bool Says(string textId) => Text(Toast) == Line(textId);

    /// <summary>Waits in half seconds until the condition holds, at most the given time.</summary>
    public void Until(Func<bool> condition, float seconds, string what)
    {
        for (var t = 0f; t < seconds && !condition(); t += 0.5f)
            Wait(0.5f);
        Assert.True(condition(), what);
    }

    /// <summary>Past the start scene's logo and its login panel, to the menu.</summary>
    public void ToMenu()
    {
        Wait(6.2f);
        Ok("tap Canvas/LoginUI/NoLogin/NoLoginBtn");
    }

    /// <summary>A new game from the logo on, to night 1's room with its opening waited out.</summary>
    public void NewGame()
    {
        Wait(6.5f);
        Tap("Canvas/LoginUI/NoLogin/NoLoginBtn", 0.5f);
        Tap("Canvas/开始新游戏");
        Until(() => Scene == "level1", 10, "level1 loads");
        PastOpening();
    }

    /// <summary>A level scene loaded straight, its opening waited out.</summary>
    public void Load(string scene)
    {
        Ok("scene " + scene);
        PastOpening();
    }

    /// <summary>Waits out a night's opening: the arrows come back with the room's UI.</summary>
    public void PastOpening(int seconds = 90)
    {
        for (var i = 0; i < seconds && !Shown(Arrows); i++)
            Wait(1);
        Assert.True(Shown(Arrows), "the room's arrows after the opening");
    }

    public static string Wall(char wall) => "MainCanvas/Q" + wall;

    /// <summary>Turns by the arrows until the wall is in view; close-ups must be shut first.</summary>
    public void Face(char wall, string arrow = "left")
    {
        for (var i = 0; i < 4 && !Shown(Wall(wall)); i++)
            Tap($"{Arrows}/{arrow}", 1);
        Assert.True(Shown(Wall(wall)), "facing wall " + wall);
    }

    /// <summary>Selects an item in the inventory, opening it first when it has closed itself.</summary>
    public void Select(string item)
    {
        if (!Shown(Backpack + "/BPOpen"))
            Tap(Backpack + "/BPClose/open", 0.5f);
        var held = Slots.Of(World.Find(Slots.ScenePath)!).Select(Slots.Item).FirstOrDefault(i => i?.Name == item);
        Assert.True(held is not null, $"{item} is not in the inventory");
        Tap(held!.Path);
    }

    /// <summary>Selects the item and taps the target with it.</summary>
    public void Use(string item, string target)
    {
        Select(item);
        Tap(target, 0.5f);
    }

    /// <summary>Takes a choice the dialogue box offers, counted from 1.</summary>
    public void Choose(int choice) => Tap($"{Box}/ChoiceGroup/Cont/{choice}/btn", 0.5f);

    /// <summary>Plays the talk in the box to its end, tapping whichever of its buttons takes a tap.</summary>
    public void Talk(int lines = 20)
    {
        for (var i = 0; i < lines && Shown(Box); i++)
        {
            var targets = Targets;
            var button = new[] { Box + "/NextTalkUI/Btn", Box + "/Button" }.FirstOrDefault(targets.Contains);
            if (button is not null)
                Ok("tap " + button);
            Wait(1);
        }
        Assert.False(Shown(Box), "the talk is over");
    }
}
