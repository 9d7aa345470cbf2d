namespace FifthNight.Engine.Ui;

/// <summary>
/// A control that takes presses. A press on any graphic goes to the nearest control at or above it; a
/// control that is switched off still takes the press, and so swallows it.
/// </summary>
public interface IPointerTarget
{
    /// <summary>Whether it reacts now (enabled, active and interactable).</summary>
    bool Responds { get; }

    /// <summary>Whether a press makes it the current selection.</summary>
    bool Selectable { get; }

    void Clicked();
}
