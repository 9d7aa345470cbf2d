using System.Collections.Concurrent;

namespace FifthNight.Engine.Audio;

/// <summary>Sound clips by resource path ("音乐音效/AU/点击音效" is that path's .ogg under the content root), each read once.</summary>
public sealed class ClipLibrary(string root)
{
    private readonly ConcurrentDictionary<string, AudioClip?> clips = new();

    /// <summary>The clip, or null when there is none: a missing resource loads as nothing.</summary>
    public AudioClip? Load(string path) =>
        clips.GetOrAdd(path, p =>
        {
            var file = System.IO.Path.Combine(root, p + ".ogg");
            return File.Exists(file) ? AudioClip.Load(file) : null;
        });
}
