using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>The found-documents screen and its record of every document found.</summary>
public sealed class CheckFindedPaper : Component
{
    /// <summary>Records a document found in the scene <paramref name="Level"/>.</summary>
    public static void AddTextID(World world, string Level, string TextID, string Text)
    {
    }
}
