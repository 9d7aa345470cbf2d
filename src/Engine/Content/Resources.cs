using FifthNight.Engine.Audio;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>
/// What components load by path while the game runs: sprites ("image/UI/物品栏/初始状态"), sound clips
/// ("音乐音效/AU/点击音效"), object templates ("pre/slot1") and text assets ("Config/Text"). A missing
/// resource loads as nothing.
/// </summary>
public sealed class Resources(World world, IPictureSource pictures, ClipLibrary clips, ContentLibrary content)
{
    private readonly Dictionary<string, IPicture?> sprites = [];

    public IPicture? Sprite(string path)
    {
        if (!sprites.TryGetValue(path, out var picture))
            sprites[path] = picture = pictures.Find(path);
        return picture;
    }

    public AudioClip? Clip(string path) => clips.Load(path);

    /// <summary>A fresh, active copy of a template under <paramref name="parent"/>; null when there is none.</summary>
    public SceneObject? Template(string path, SceneObject? parent = null) => content.Instantiate(world, path, parent);

    public string? Text(string path) => content.LoadText(path);
}
