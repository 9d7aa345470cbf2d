using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>Opens the box it sits on at a text id: the cut-scene box's opener.</summary>
public sealed class Talk2Manger : Component
{
    /// <summary>
    /// On a closed box this shows the line; on an open one it only moves <see cref="TextData.TarID"/>, which
    /// the next continue then works from.
    /// </summary>
    public void OpenTalk2(string TextID)
    {
        if (Object.Get<TextData>() is { } data)
            data.TarID = TextID;
        Object.SetActive(true);
    }
}
