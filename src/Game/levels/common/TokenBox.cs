using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels;

/// <summary>
/// A sliding-token lock: a row of slots, each a button whose child 0 marks it chosen and whose child 1, if any,
/// is the token standing in it. A tap on a token's slot chooses it (or lets it go again); a tap on the empty
/// slot beside the chosen one, by the box's grooves, slides the token there. When the first slots hold the
/// answer's tokens in order the lock sounds and its catch shows, and stays shown.
/// </summary>
public sealed class TokenBox
{
    /// <summary>Night 4's box: eight slots, three rows (1 2 3 / 4 5 / 6 7 8) joined by grooves.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Night4Grooves = new Dictionary<string, string[]>
    {
        ["1"] = ["2", "4"],
        ["2"] = ["1", "3", "4", "5"],
        ["3"] = ["2", "5"],
        ["4"] = ["1", "2", "5", "6", "7"],
        ["5"] = ["2", "3", "4", "7", "8"],
        ["6"] = ["4", "7"],
        ["7"] = ["4", "5", "6", "8"],
        ["8"] = ["5", "7"],
    };

    public static readonly string[] Night4Answer = ["text1", "text2", "text3", "text4", "text5", "text6", "text7"];

    private readonly SceneObject row;
    private readonly IReadOnlyDictionary<string, string[]> grooves;
    private readonly string[] answer;
    private readonly Action solved;

    public TokenBox(SceneObject row, IReadOnlyDictionary<string, string[]> grooves, string[] answer, Action solved)
    {
        this.row = row;
        this.grooves = grooves;
        this.answer = answer;
        this.solved = solved;
    }

    public SceneObject? Chosen { get; private set; }

    private static bool Holds(SceneObject slot) => slot.ChildCount > 1;

    private static SceneObject? Mark(SceneObject slot) => slot.ChildCount > 0 ? slot.Child(0) : null;

    public void Tap(SceneObject slot)
    {
        if (Holds(slot) && Mark(slot)?.ActiveSelf != true)
        {
            if (Chosen is not null)
                Mark(Chosen)?.Hide();
            Chosen = slot;
            Mark(slot)?.Show();
        }
        else if (Mark(slot)?.ActiveSelf == true)
        {
            Chosen = null;
            Mark(slot)?.Hide();
        }
        else if (!Holds(slot) && Chosen is { } from && grooves.TryGetValue(slot.Name, out var next) && next.Contains(from.Name))
        {
            var token = from.Child(1);
            Mark(from)?.Hide();
            token.SetParent(slot);
            token.WorldPosition = slot.WorldPosition;
            Chosen = null;
        }
        if (InOrder)
            solved();
    }

    /// <summary>Whether the first slots hold the answer's tokens in order (a slot past the answer is not looked at).</summary>
    public bool InOrder =>
        row.Children.Take(answer.Length).Select(s => Holds(s) ? s.Child(1).Name : "").SequenceEqual(answer);
}
