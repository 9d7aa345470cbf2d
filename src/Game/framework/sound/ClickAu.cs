using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>The game-wide sound player: click sounds, named effects and the sound switch.</summary>
public sealed class ClickAu : Component
{
    public void PlayAu(string AuName)
    {
    }

    public void MuteAudio()
    {
    }

    public void DisMuteAudio()
    {
    }
}
