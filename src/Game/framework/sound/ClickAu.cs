using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The game-wide sound player on "GlobalObject/Au": a click on every press, named effects for other
/// components, and the sound switch. Because it sees every press, it also asks the hints to look again.
/// </summary>
public sealed class ClickAu : Component
{
    public const string Folder = "音乐音效/AU/";
    public const string SpAuTag = "SpAu";

    public SceneObject? ClickingBtn;
    public AudioSource? Au;
    public AudioSource? Au2;
    public AudioClip? Auc;

    protected override void OnStart()
    {
        Au = Object.Get<AudioSource>();
        Au2 = Object.ChildCount > 0 ? Object.Child(0).Get<AudioSource>() : null;
    }

    protected override void OnUpdate()
    {
        var ui = World.Service<UiSystem>();
        if (ui.WentDown)
        {
            ClickingBtn = ui.Selected;
            ui.Selected = null;
            if (ClickingBtn is null)
            {
                Auc = Clip("点击音效");
            }
            else
            {
                Auc = ClickingBtn.Tag == SpAuTag ? ClickingBtn.Get<AudioSource>()?.Clip : Clip("点击按钮音效");
                AskHints();
            }
            PlayOnFreeSource(Auc);
        }
        if (ui.WentUp)
        {
            if (ClickingBtn is not null)
                AskHints();
            ClickingBtn = null;
        }
    }

    /// <summary>Plays "音乐音效/AU/" + the name, unless the sound is switched off.</summary>
    public void PlayAu(string AuName)
    {
        if (World.Control() is { IsOpenAudio: false })
        {
            World.Log.Info("静音了");
            return;
        }
        PlayOnFreeSource(Clip(AuName));
    }

    public void MuteAudio() => Switch(false);

    public void DisMuteAudio() => Switch(true);

    /// <summary>Saves the switch and applies it to every source that exists now, on hidden objects too.</summary>
    private void Switch(bool on)
    {
        if (World.Control() is { } control)
        {
            control.IsOpenAudio = on;
            control.SaveData();
        }
        foreach (var o in World.Tree.All())
        {
            foreach (var source in o.GetAll<AudioSource>())
                source.Mute = !on;
        }
    }

    private void AskHints()
    {
        if (World.InStartScene() || World.InEndingScene())
            return;
        World.Find("MainCanvas/Tips")?.Get<TipsManger>()?.StartTipBtnState();
    }

    private void PlayOnFreeSource(AudioClip? clip)
    {
        var source = Au is { IsPlaying: true } ? Au2 : Au;
        if (source is null)
            return;
        source.Clip = clip;
        source.Play();
    }

    private AudioClip? Clip(string name) => World.TryService<Resources>()?.Clip(Folder + name);
}
