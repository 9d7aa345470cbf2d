/*
 * Links a found-documents entry to the viewer on the same screen: OnStart locates the viewer and
 * wires both buttons, and Show loads the document named by the entry's TextID label.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>A list entry that shows its document in the screen's own scrolling viewer rather than as a close-up.</summary>
public sealed class CheckUISlotText : Component
{
    public SceneObject? TextUI;

    protected override void OnStart()
    {
        var screen = Object;
        // Six steps up lead from the entry to the screen: Content, Viewport, the tab's list,
        // TextGroup, slot, screen. Changing that nesting breaks the lookup, and no button is
        // wired.
        for (var i = 0; i < 6 && screen is not null; i++)
            screen = screen.Parent;
        TextUI ??= screen?.Find("TextUI");
        if (TextUI is null)
            return;
        Object.Find<Button>("Btn")?.AddListener(Show);
        TextUI.Find<Button>("ExitBtn/Btn")?.AddListener(() => TextUI.Hide());
    }

    private void Show()
    {
        if (TextUI is null)
            return;
        var content = TextUI.Find("TextView/Viewport/Content");
        if (content?.Get<TextData>() is { } viewer)
        {
            viewer.TarID = Object.Find<Label>("TextID")?.Text ?? "";
            if (content.Find<Label>("Text") is { } label)
                label.Text = "";
            viewer.显示文本();
        }
        if (content is not null)
            content.Position = Vector2.Zero;
        TextUI.Show();
    }
}
