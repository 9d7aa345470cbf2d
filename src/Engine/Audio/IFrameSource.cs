namespace FifthNight.Engine.Audio;

/// <summary>
/// Stereo frames of one clip at the clip's own rate. Voices read it in increasing order, so a streamed
/// source only has to keep a small window decoded.
/// </summary>
internal interface IFrameSource : IDisposable
{
    int Rate { get; }

    /// <summary>Frames in the clip. A stream only knows it exactly once a read past its end has failed.</summary>
    long EndFrame { get; }

    /// <summary>False once <paramref name="index"/> is past the end.</summary>
    bool TryRead(long index, out float left, out float right);

    /// <summary>Moves the read position; needed before reading backwards.</summary>
    void Seek(long index);
}
