using System.Globalization;
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The found-documents screen: six tabs (the five nights and the ending), each a list of the documents
/// found there. The lists are built from the game state the first time the screen shows in a scene.
/// </summary>
public sealed class CheckFindedPaper : Component
{
    public const int Tabs = 6;
    public const int PerTab = 30;
    public const string EndingScene = "LevelEnd1-3-4";

    public SceneObject? SlotTextObj;
    public SceneObject? glob;

    /// <summary>The tab of a scene (1..5 for the levels, 6 for the ending), or 0 for a scene with none.</summary>
    public static int LevelNumber(string scene)
    {
        if (scene.Equals(EndingScene, StringComparison.OrdinalIgnoreCase))
            return Tabs;
        return Nights.Of(scene);
    }

    /// <summary>Records a document found in the scene <paramref name="Level"/>, once, and lists it on the screen.</summary>
    public static void AddTextID(World world, string Level, string TextID, string Text)
    {
        var level = LevelNumber(Level);
        if (level == 0 || world.Control() is not { } state)
            return;
        var t = level - 1;
        state.UnlockLevel[t] = true;
        for (var i = 0; i < state.leConNum[t] && i < PerTab; i++)
        {
            if (state.levelConTextID[t, i] == TextID)
            {
                world.Log.Info("已经添加过文本id--" + TextID);
                return;
            }
        }
        world.Log.Info("还未添加过文本id--" + TextID);
        // A full tab keeps the thirty it has; the newcomer is not listed.
        if (state.leConNum[t] >= PerTab)
        {
            world.Log.Info("文件列表已满--" + TextID);
            return;
        }
        var title = DocumentTitle.Of(Text);
        state.leConNum[t] += 1;
        state.levelConTextID[t, state.leConNum[t] - 1] = TextID;
        state.levelConText[t, state.leConNum[t] - 1] = title;
        world.Find(OpenTextData.CollectionScreen)?.Get<CheckFindedPaper>()?.AddEntry(t, title, TextID);
        state.SaveData();
    }

    protected override void OnCreate()
    {
        SlotTextObj ??= Object.Find("slot/SlotText");
        glob ??= World.Find(Globals.GlobalObject);
        Rebuild();
    }

    /// <summary>Shows tab <paramref name="levelnum"/> (1..6) and hides the others.</summary>
    public void ChangeLevelNum(int levelnum)
    {
        if (levelnum is < 1 or > Tabs)
            return;
        for (var k = 1; k <= Tabs; k++)
            Select(k, false);
        Select(levelnum, true);
        World.Log.Info(levelnum.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A night with nothing found yet says so, rather than showing a bare page.</summary>
    private void NoteIfEmpty(int tab)
    {
        if (List(tab) is not { } list)
            return;
        var entries = list.Find("Viewport/Content")?.Children.Count(c => !c.IsGone && !c.IsDestroyed) ?? 0;
        list.SetActive("空", entries == 0);
    }

    private void Select(int k, bool selected)
    {
        var tab = TabButton(k);
        tab?.Find("Selected")?.SetActive(selected);
        tab?.Find("Unselected")?.SetActive(!selected);
        List(k - 1)?.SetActive(selected);
    }

    private void Rebuild()
    {
        if (World.Control() is not { } state)
            return;
        var here = LevelNumber(World.SceneName());
        if (!World.InStartScene() && here > 0)
            state.UnlockLevel[here - 1] = true;
        for (var t = 0; t < Tabs; t++)
        {
            TabButton(t + 1)?.SetActive(state.UnlockLevel[t]);
            if (!state.UnlockLevel[t] && state.leConNum[t] == 0)
                continue;
            if (List(t)?.Find("Viewport/Content") is { } content)
            {
                foreach (var entry in content.Children)
                    World.Destroy(entry);
            }
            state.UnlockLevel[t] = true;
            TabButton(t + 1)?.Show();
            for (var i = 0; i < state.leConNum[t] && i < PerTab; i++)
                AddEntry(t, state.levelConText[t, i] ?? "", state.levelConTextID[t, i] ?? "");
            NoteIfEmpty(t);
        }
        // The tab of the night being played, or else the latest one found, opens first.
        var open = here > 0 && state.UnlockLevel[here - 1] ? here : LatestTab(state);
        Object.SetActive("无", open == 0);
        if (open > 0)
            ChangeLevelNum(open);
        else
        {
            for (var t = 0; t < Tabs; t++)
                List(t)?.Hide();
        }
    }

    private static int LatestTab(GlobalControl state)
    {
        for (var t = Tabs - 1; t >= 0; t--)
        {
            if (state.UnlockLevel[t])
                return t + 1;
        }
        return 0;
    }

    internal void AddEntry(int tab, string title, string textId)
    {
        var template = SlotTextObj ?? Object.Find("slot/SlotText");
        if (template is null || List(tab)?.Find("Viewport/Content") is not { } content)
            return;
        var entry = World.Copy(template, content);
        entry.Name = template.Name;
        entry.Scale = new Vector3(1, 1, 1);
        entry.Position = Vector2.Zero;
        entry.Show();
        if (entry.Find<Label>("Text") is { } label)
            label.Text = title;
        if (entry.Find<Label>("TextID") is { } id)
            id.Text = textId;
        if (entry.Find<OpenText>("Btn") is { } opener)
            opener.TarTextID = textId;
        NoteIfEmpty(tab);
    }

    private SceneObject? TabButton(int k)
    {
        var tabs = Object.Find("slot/LevelBtn/BtnView/Viewport/Content");
        return tabs is not null && k < tabs.ChildCount ? tabs.Child(k) : null;
    }

    private SceneObject? List(int t)
    {
        var lists = Object.Find("slot/TextGroup");
        return lists is not null && t < lists.ChildCount ? lists.Child(t) : null;
    }
}
