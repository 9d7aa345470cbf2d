using FifthNight.Engine.Audio;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// The terminal's log: each line a copy of the log's template line (child 0 of its content), its words a text
/// record after the night's clock, typed out or shown at once, ink or alarm red, with the template's tick. The
/// newest line stands at the bottom; the player can scroll back up through the older ones.
/// </summary>
public sealed class TerminalLog
{
    public const string ContentPath = "文字界面/UI/d/TextView/Viewport/Content";
    public static readonly Rgba Ink = Rgba.Parse("#0a2a30");
    public static readonly Rgba Red = new(0.75f, 0.1f, 0.06f);

    private readonly NightScript night;
    private readonly SceneObject? content;

    public TerminalLog(NightScript night, SceneObject? terminal)
    {
        this.night = night;
        content = night.Room.At(terminal, ContentPath);
    }

    /// <summary>The lines added so far, oldest first (the template is not one).</summary>
    public IEnumerable<SceneObject> Lines => content?.Children.Skip(1) ?? [];

    public SceneObject? Add(string textId, bool red = false, bool typed = true)
    {
        if (content is not { ChildCount: > 0 })
            return null;
        var line = night.World.Copy(content.Child(0), content);
        var words = TerminalStamp.Prefix(night.Night, (int)(night.Clock.Time / 60)) + (night.Line(textId) ?? "");
        var source = line.Find("d/text1")?.Get<Label>();
        var shown = line.Find("d/text2");
        if (shown?.Get<Label>() is { } label)
        {
            label.Color = red ? Red : Ink;
            if (typed && source is not null)
                source.Text = words;
            else
            {
                if (shown.Get<TextEffects>() is { } typing)
                    typing.Enabled = false;
                label.Text = words;
            }
        }
        shown?.Show();
        line.Show();
        line.Find("Au")?.Get<AudioSource>()?.Play();
        night.After(0.05f, ScrollToEnd);
        return line;
    }

    /// <summary>Moves the content so its bottom edge meets the viewport's: the newest line in sight.</summary>
    private void ScrollToEnd()
    {
        if (content?.Parent is not { } viewport)
            return;
        var top = (viewport.Size.Y / 2) - ((1 - content.Pivot.Y) * content.Size.Y);
        content.Position = content.Position with { Y = top + Math.Max(0, content.Size.Y - viewport.Size.Y) };
    }
}
