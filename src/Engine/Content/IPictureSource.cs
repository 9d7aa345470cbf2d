using FifthNight.Engine.Drawing;

namespace FifthNight.Engine.Content;

/// <summary>
/// Finds pictures by reference: "sheet.svg#group" or a sprite path. Called while scenes are read,
/// which may be on a worker thread.
/// </summary>
public interface IPictureSource
{
    IPicture? Find(string reference);

    /// <summary>Why <see cref="Find"/> gave nothing, for the load error.</summary>
    string WhyMissing(string reference) => $"no picture {reference}";
}
