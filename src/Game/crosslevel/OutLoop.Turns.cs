/*
 * Gives the photo frames and the clock hands their taps, both turned through StepRotate.Turn with
 * this component as owner. A frame turns alone, while a hand is passed together with the next one.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>The photo frames on wall B and the clock's hands on wall A, turned by the layer's own taps.</summary>
public sealed partial class OutLoop
{
    private void WireTurns()
    {
        // On nights 4 and 5 this layer adds no frame taps; the clock is wired regardless.
        if (World.Night() is not (4 or 5))
        {
            for (var k = 1; k <= 3; k++)
            {
                var path = "相框组/" + k;
                Room.On(Room.QB, path, () =>
                {
                    var frame = Room.QB?.Find(path);
                    StepRotate.Turn(this, frame, null, 4.5f, 90, frame?.Get<Button>());
                });
            }
        }
        var clock = "特写/" + LevelName + "/时钟特写";
        Room.On(Room.QA, LevelName + "/时钟btn", () => Room.At(Room.QA, clock)?.Show());
        Room.On(Room.QA, clock + "/退出特写btn", () => Room.At(Room.QA, clock)?.Hide());
        for (var k = 1; k <= 3; k++)
        {
            var hand = $"{clock}/时针/{k}";
            // Wraps round the three hands: 1 is paired with 2, 2 with 3, and 3 with 1.
            var next = $"{clock}/时针/{k % 3 + 1}";
            Room.On(Room.QA, hand + "/btn", () => TurnHand(hand, next));
        }
    }

    private void TurnHand(string hand, string next)
    {
        var target = Room.QA?.Find(hand);
        // The button is taken from the hand's first child, so child order matters; a hand without
        // children passes null.
        var button = target is { ChildCount: > 0 } ? target.Child(0).Get<Button>() : null;
        StepRotate.Turn(this, target, Room.QA?.Find(next), 3, 30, button);
    }
}
